namespace Quorvik.Game;

/// <summary>The feedback of a hit in a fight: a damage number flies off, dirt flashes over the scene and the content shakes.</summary>
public sealed class HurtCurve : Node
{
    const float ShakeShare = 0.05f;

    OptionsPool<Label>? damTextPool;
    Node tarContent = null!;
    Vec2 contentOriPos;
    float sharkWidth;

    public HurtCurve() => Add(dirtImg);

    /// <summary>A number's opacity over its life.</summary>
    public Func<float, float> tColCurve { get; init; } = t => 1 - Ease.InCubic.At(t);

    /// <summary>The dirt's opacity over its flash.</summary>
    public Func<float, float> dirtColCurve { get; init; } = t => 1 - Ease.InQuad.At(t);

    /// <summary>A number's progress along its flight.</summary>
    public Func<float, float> posCurve { get; init; } = t => Ease.OutBack.At(t);

    public Func<Label> damageTextObj { get; init; } = () => new("", 80) { Name = "damage", Bold = true, Color = Palette.Red, OutlineWidth = 6 };

    public Picture dirtImg { get; } = new("ui/scuffle") { Color = Palette.White.WithAlpha(0) };

    /// <summary>Call at every attempt, with the content at rest: shakes end where it stands now.</summary>
    public void Init(Node content)
    {
        sharkWidth = ShakeShare * UIPanelManager._Insance._CanvasWidth;
        damTextPool ??= new(damageTextObj);
        (tarContent, contentOriPos) = (content, content.Position);
    }

    public void SpawnDamText(
        Node parent, Vec2 startP, Vec2 endP, float textScale, int demage, float dirtLerpScale, float dirtDur, float shakeDur, float textFadeTime)
    {
        var number = damTextPool!.ShowIn(parent).Scaled(textScale);
        number.Text = "-" + Utils.Digits(demage);
        Run(PlayAnimation(number, startP, endP, textFadeTime));
        Run(Fade(number, textFadeTime, tColCurve, () => damTextPool.PutAway(number)));
        Run(Fade(dirtImg, dirtDur, t => dirtColCurve(t) * dirtLerpScale));
        tarContent.ShakePosition(shakeDur, Vec2.One * sharkWidth).OnComplete(() => tarContent.Position = contentOriPos);
    }

    static Routine Fade(Graphic graphic, float time, Func<float, float> alphaAt, ActionNone? action = null)
    {
        yield return Wait.Over(time, t => graphic.Color = graphic.Color.WithAlpha(alphaAt(t)));
        graphic.Color = graphic.Color.WithAlpha(0);
        action?.Invoke();
    }

    Routine PlayAnimation(Node tran, Vec2 startPos, Vec2 endPos, float time)
    {
        yield return Wait.Over(time, t => tran.Position = Vec2.Lerp(startPos, endPos, posCurve(t)));
        tran.Position = endPos;
    }
}
