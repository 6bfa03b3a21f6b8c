namespace Quorvik.Game;

/// <summary>There are no stars in the sunny park until the man is spun dizzy by quick taps: then he sees them.</summary>
public sealed class Level_254 : LevelBase
{
    readonly HashSet<OperateCell> tempTargetNames = [];
    TapStreak taps = null!;
    bool canWin;

    public required OperateCell manCell { get; init; }
    public required Picture faceImg { get; init; }

    /// <summary>His face before and after the quick taps.</summary>
    public required Sprite[] sprites { get; init; }
    public required Node starsObj { get; init; }

    /// <summary>The stars, each with its check mark as the second of its children.</summary>
    public required OperateCell[] winList { get; init; }

    public int clickLimit { get; init; } = 5;

    /// <summary>Seconds allowed from one tap to the next.</summary>
    public float timeCold { get; init; } = 0.6f;

    public override void Init()
    {
        base.Init();
        canWin = false;
        tempTargetNames.Clear();
        tempTargetNames.UnionWith(winList);
        foreach (var star in winList)
            star.childrens[1].Active = false;
        (taps ??= new(timeCold)).Reset();
        starsObj.Active = false;
        manCell.KillTweens();
        manCell.Rotation = 0;
        faceImg.Sprite = sprites[0];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win && !mask && !canWin)
            taps.Step(Time.Delta);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (target == manCell)
        {
            if (canWin)
                return;
            int count = taps.Tap(manCell);
            if (count < clickLimit)
            {
                // He sways more with every quick tap, so that the next one looks worth a try.
                manCell.KillTweens();
                manCell.Turned(0).PunchRotation(3 + 3 * count, 0.9f);
                return;
            }
            faceImg.Sprite = sprites[1];
            canWin = true;
            starsObj.Active = true;
            manCell.PunchRotation(15, 1, 10);
        }
        else if (target.Name != "star" || !tempTargetNames.Remove(target))
            Cross(target);
        else
            target.childrens[1].Active = true;
        if (tempTargetNames.Count == 0)
            Solve(target);
    }

    [Template("254")]
    static Level_254 DizzyInThePark(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -40));
        stage.Cell("nature/sun", at: (330, 390));
        stage.Cell("toys/kite-star-shaped", at: (-330, 300));
        var man = stage.Cell("people/man", at: (0, -260));
        var stars = stage.Add(new Node { Name = "stars" }, (0, -150));
        Vec2[] around = [(-240, 10), (-160, 160), (0, 215), (160, 160), (240, 10)];
        var starCells = around.Select(at =>
        {
            var star = stars.Add(new OperateCell("people/dizzy-star") { Name = "star" }.At(at));
            var tick = star.Add(new Picture("ui/tick") { Size = (80, 80) }.At((30, -30)));
            star.childrens = [star, tick];
            return star;
        }).ToArray();
        return new()
        {
            manCell = man,
            faceImg = man,
            sprites = ["people/man", "people/man-seeing-stars"],
            starsObj = stars,
            winList = starCells,
        };
    }
}
