namespace Quorvik.Game;

/// <summary>A crawler level in which a tap lifts something off its rest and brings it down again, onto the crawl or beside it.</summary>
public abstract class StompLevel : CrawlerLevel
{
    /// <summary>What comes down.</summary>
    public required Node moveRect { get; init; }

    /// <summary>Its rest, the top of its jump, and where it comes down.</summary>
    public required Node[] jumpAns { get; init; }

    /// <summary>Its height is the crawler's.</summary>
    public required Node arrOri { get; init; }

    public required Picture bugImg { get; init; }
    public required Picture footImg { get; init; }

    /// <summary>Seconds of each leg of a jump.</summary>
    public float jumpSpeed { get; init; } = 0.25f;

    /// <summary>Off its rest.</summary>
    protected bool jump { get; set; }

    public override void Init()
    {
        base.Init();
        moveRect.KillTweens();
        jump = false;
        moveRect.Position = jumpAns[0].Position;
        PutAtStart(arrOri.Position.Y);
    }

    /// <summary>Up and down again; then <paramref name="landed"/>.</summary>
    protected void Jump(Sprite inAir, Sprite atRest, Action landed)
    {
        jump = true;
        Show(footImg, inAir);
        moveRect.TweenPosition(jumpAns[1].Position, jumpSpeed).Eased(Ease.OutSine).OnComplete(() =>
            moveRect.TweenPosition(jumpAns[2].Position, jumpSpeed).Eased(Ease.InSine).OnComplete(() =>
            {
                Show(footImg, atRest);
                landed();
            }));
    }

    protected void GoBack(Action then) => moveRect.TweenPosition(jumpAns[0].Position, jumpSpeed).Eased(Ease.Linear).OnComplete(then);

    /// <summary>Shows a picture at its own size.</summary>
    protected static void Show(Picture picture, Sprite sprite)
    {
        picture.Sprite = sprite;
        picture.SetNativeSize();
    }

    /// <summary>A cross, and the attempt starts over once it has gone.</summary>
    protected void Fail()
    {
        canMove = false;
        CrossAndRestart(content);
    }
}
