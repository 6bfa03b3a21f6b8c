namespace Quorvik.Game;

/// <summary>How one kind of blow looks: where its number flies, what it reads, and how hard the scene takes it.</summary>
/// <param name="Path">The number flies from the first node to the second.</param>
/// <param name="Number">What follows the minus sign.</param>
/// <param name="SplatScale">0 for a blow without a splat.</param>
/// <param name="DirtStrength">1 flashes the dirt by its curve, 0.5 at half of it.</param>
public sealed record Blow(
    Node[] Path, Func<int> Number, float TextScale = 1, float SplatScale = 1, float SplatTime = 0.5f,
    float DirtTime = 0.3f, float DirtStrength = 1, float ShakeTime = 0.3f)
{
    /// <summary>How long every number flies and fades.</summary>
    public const float FlightTime = 0.8f;

    /// <summary>A big round-looking hit, from 600 to 999.</summary>
    public static int Heavy() => Rng.Range(600, 1000);
}

/// <summary>
/// The blows of a fight that the level stages: each shows its number flying off, a splat on the struck figure turned at
/// random, a flash of dirt and a shake of the content. It decides nothing; the level says when a blow lands and which.
/// </summary>
public sealed class DamTextEffect : BlowEffect
{
    readonly List<Picture> shownSplats = [];
    OptionsPool<Picture>? damImgPool;

    /// <summary>The blows by index.</summary>
    public required Blow[] blows { get; init; }

    /// <summary>A splat's opacity as it fades.</summary>
    public Func<float, float> imgColCurve { get; init; } = new Curve(Ease.Linear, (0, 1), (0.4f, 1), (1, 0)).Evaluate;

    public Func<Picture> damageImgObj { get; init; } = () => new("ui/blow-splat") { Name = "splat" };

    /// <summary>Sets up for an attempt: the blows of the last one stop, and the content takes its place at rest as home.</summary>
    public void Prepare(Node content)
    {
        Calm();
        damImgPool ??= new(damageImgObj);
        Remember(content);
    }

    /// <summary>One blow on a figure; <paramref name="then"/> runs when its shake has ended.</summary>
    /// <param name="damage">The number to show, where the blow's own does not do.</param>
    public void SpawnDamText(int index, Node parent, int? damage = null, Action? then = null)
    {
        var blow = blows[index];
        FlyNumber(parent, blow.Path[0].Position, blow.Path[1].Position, blow.TextScale, damage ?? blow.Number(), Blow.FlightTime);
        if (blow.SplatScale > 0)
        {
            var splat = damImgPool!.ShowIn(tarContent).Scaled(blow.SplatScale);
            splat.Position = parent.Position;
            splat.Rotation = Rng.Range(0, 360);
            shownSplats.Add(splat);
            Run(Fade(splat, blow.SplatTime, imgColCurve, () => PutAway(splat)));
        }
        FlashDirt(blow.DirtTime, blow.DirtStrength);
        ShakeContent(blow.ShakeTime, then);
    }

    protected override void Calm()
    {
        base.Calm();
        foreach (var splat in shownSplats.ToArray())
            PutAway(splat);
    }

    void PutAway(Picture splat)
    {
        shownSplats.Remove(splat);
        damImgPool!.PutAway(splat);
    }
}
