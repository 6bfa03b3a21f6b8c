namespace Quorvik.Game;

/// <summary>
/// Something crawls from right to left across the level, over and over, and the player must act at the right moment.
/// The crawl sets off as soon as the level is shown, and again at once after each restart.
/// </summary>
public abstract class CrawlerLevel : LevelBase
{
    /// <summary>The crawler.</summary>
    public required Node arrowRect { get; init; }

    /// <summary>The crawl's left end, and its start on the right.</summary>
    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    /// <summary>Leftward speed, in the units of the crawler's parent, a second.</summary>
    public float arrowSpeed { get; init; } = 300;

    /// <summary>The crawler moves.</summary>
    protected bool canMove { get; set; }

    public override void Init()
    {
        base.Init();
        canMove = true;
    }

    /// <summary>The crawl step: after the base step, in every frame in which the crawler may move.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (mask || win || !canMove)
            return;
        arrowRect.LocalPosition -= new Vec2(Time.Delta * arrowSpeed, 0);
        if (arrowRect.Position.X < borderL.Position.X)
            OnPastLeftEnd();
        else
            ZoneTest();
    }

    /// <summary>By default the crawler starts again from the right.</summary>
    protected virtual void OnPastLeftEnd() => PutAtStart(arrowRect.Position.Y);

    protected virtual void ZoneTest() { }

    protected void PutAtStart(float y) => arrowRect.Position = (borderR.Position.X, y);

    /// <summary>Both ends count as inside; only the markers' x matters.</summary>
    protected bool Inside(Node left, Node right) => arrowRect.Position.X >= left.Position.X && arrowRect.Position.X <= right.Position.X;
}
