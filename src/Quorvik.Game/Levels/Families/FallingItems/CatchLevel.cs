namespace Quorvik.Game;

/// <summary>
/// Good things ("true") and bad ones ("false") drop from the top while the player slides a catcher along the bottom.
/// Catching the good ones wins; catching a bad one, or letting a good one reach the floor, starts the attempt over.
/// </summary>
public abstract class CatchLevel : FallingItemsLevel
{
    OptionsPool<Picture>? boomPool;

    /// <summary>Things in play, and things caught, until the next attempt.</summary>
    protected readonly List<Picture> boomList = [];

    /// <summary>Good things caught.</summary>
    protected int index;

    /// <summary>The floor's contacts.</summary>
    public required RabbitCollision planeCol { get; init; }

    /// <summary>Makes a thing that drops: a picture with a trigger area.</summary>
    public required Func<Picture> boomObj { get; init; }

    /// <summary>Seconds between two things.</summary>
    public float downInterval { get; init; } = 1.2f;

    protected override float Interval => downInterval;

    public override void Init()
    {
        base.Init();
        index = 0;
        boomPool ??= new(boomObj);
        foreach (var boom in boomList)
        {
            boom.KillTweens();
            boomPool.PutAway(boom);
        }
        boomList.Clear();
        timmer = downInterval;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        planeCol.TriggetAction += name =>
        {
            if (!win && !mask && name.Contains("true", StringComparison.Ordinal))
                Fail();
        };
    }

    /// <summary>Which picture the next thing shows, and whether it is good.</summary>
    protected abstract (Sprite Sprite, bool Good) Pick();

    /// <summary>
    /// Where a thing goes when it comes: just above the backdrop (behind the rest of the scene, but never behind the backdrop
    /// itself, where it could not be seen), or in front of everything.
    /// </summary>
    protected virtual bool BehindTheRest => false;

    protected override void Launch()
    {
        var (sprite, good) = Pick();
        var boom = boomPool!.ShowIn(content);
        if (BehindTheRest)
            boom.SiblingIndex = 1;
        boomList.Add(boom);
        (boom.Sprite, boom.Name) = (sprite, good ? "true" : "false");
        Drop(boom, StartX(borderL.Position.X, borderR.Position.X), () =>
        {
            boomPool.PutAway(boom);
            boomList.Remove(boom);
        });
    }

    protected override void OnTouched(Node obj)
    {
        obj.KillTweens();
        if (obj.Name.Contains("true", StringComparison.Ordinal))
        {
            Caught((Picture)obj);
            Count(++index);
        }
        else if (obj.Name.Contains("false", StringComparison.Ordinal))
        {
            Fail();
        }
    }

    /// <summary>What becomes of a good thing caught, before it is counted.</summary>
    protected abstract void Caught(Picture boom);

    protected override void Freeze()
    {
        foreach (var boom in boomList)
            boom.KillTweens();
    }
}
