namespace Quorvik.Game;

/// <summary>The feedback of a hit in a fight: a damage number flies off, dirt flashes over the scene and the content shakes.</summary>
public sealed class HurtCurve : BlowEffect
{
    /// <summary>Call at every attempt, with the content at rest: shakes end where it stands now.</summary>
    public void Init(Node content) => Remember(content);

    public void SpawnDamText(
        Node parent, Vec2 startP, Vec2 endP, float textScale, int demage, float dirtLerpScale, float dirtDur, float shakeDur, float textFadeTime)
    {
        FlyNumber(parent, startP, endP, textScale, demage, textFadeTime);
        FlashDirt(dirtDur, dirtLerpScale);
        ShakeContent(shakeDur);
    }
}
