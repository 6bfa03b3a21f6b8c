namespace Quorvik.Game;

/// <summary>The cat sits on the key and takes every treat; three quick taps at the mouse hole bring out a mouse, the cat chases it, and the key is free.</summary>
public sealed class Level_329 : LevelBase
{
    const float EyesLinger = 2;

    readonly HomePlaces oriPos = new();
    TapStreak taps = null!;
    float lingered;

    public required OperateCell keyCell { get; init; }

    public required OperateCell mouseCell { get; init; }

    public required OperateCell catCell { get; init; }

    public required Picture catImg { get; init; }

    /// <summary>The cat sitting, then leaping.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node mouseOri { get; init; }

    public required Node mouseTran { get; init; }

    public required Node mouseRun { get; init; }

    public required Node catRun { get; init; }

    /// <summary>What the taps so far call to the hole's mouth: eyes in the dark after one, the snout after two.</summary>
    public required Picture peekImg { get; init; }

    public required Sprite[] peekSprites { get; init; }

    /// <summary>Pieces named by number (the fish first), and the cat.</summary>
    public required Node[] cellTrans { get; init; }

    public float catRunSp { get; init; } = 0.8f;

    public float mouseRunSp { get; init; } = 0.8f;

    /// <summary>The longest pause between taps on the hole.</summary>
    public float timeCold { get; init; } = 0.6f;

    public override void Init()
    {
        base.Init();
        win = mask = false;
        taps = new(timeCold);
        foreach (var piece in cellTrans)
        {
            piece.KillTweens();
            piece.Scale = Vec2.One;
        }
        oriPos.Restore(cellTrans);
        cellTrans[0].MoveToFront();
        mouseTran.KillTweens();
        mouseTran.Active = false;
        catImg.Scale = Vec2.One;
        catImg.Sprite = sprites[0];
        catImg.SetNativeSize();
        mouseCell.TakesHits = true;
        mouseCell.KillTweens();
        mouseCell.Scale = Vec2.One;
        Peek(0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        taps.Step(Time.Delta);
        if (taps.Count > 0 || !mouseCell.TakesHits || !peekImg.Active)
            return;
        // A pause sends the mouse back in, but its eyes linger a moment in the dark, so a lone tap is seen to have stirred it.
        peekImg.Sprite = peekSprites[0];
        if ((lingered += Time.Delta) >= EyesLinger)
            Peek(0);
    }

    /// <summary>Each quick tap brings the mouse nearer the mouth of the hole; a pause sends it back in.</summary>
    void Peek(int taps)
    {
        lingered = 0;
        peekImg.Active = taps is > 0 and <= 2;
        if (peekImg.Active)
            peekImg.Sprite = peekSprites[taps - 1];
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (cellTarget == keyCell)
            Solve(wait: 0.5f);
        else if (cellTarget != mouseCell)
        {
            Cross(cellTarget);
            target = null;
        }
        else if (taps.Tap(mouseCell) is var count && count >= 3)
            Chase();
        else
        {
            Peek(count);
            mouseCell.KillTweens();
            mouseCell.Scale = Vec2.One;
            mouseCell.PunchScale(0.06f * count, 0.3f);
        }
    }

    void Chase()
    {
        mouseCell.TakesHits = false;
        Peek(0);
        cellTrans[0].SiblingIndex = 11;
        mouseTran.KillTweens();
        mouseTran.Position = mouseOri.Position;
        mouseTran.Active = true;
        mouseTran.TweenPosition(mouseRun.Position, mouseRunSp).Eased(Ease.Linear).OnComplete(() =>
        {
            catImg.Scale = (-1, 1);
            catImg.Sprite = sprites[1];
            catImg.SetNativeSize();
            catCell.TweenPosition(catRun.Position, catRunSp).Eased(Ease.Linear);
        });
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || Utils.ParseInt(target.Name) is not { } n)
            return;
        if (n == 0 && UiHitted(target.Position, 1) == catCell)
            target.TweenScale(0, 0.2f).Eased(Ease.InBack);
        else
        {
            Cross(target);
            SendHome(target, oriPos, 0.5f);
        }
    }

    [Template("329")]
    static Level_329 CatOnTheKey(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -20)).Size = (1040, 1040);
        stage.Picture("places/front-door-shut", at: (280, 180));
        stage.Picture("home/padlock-closed", at: (340, 150));
        var hole = stage.Cell("home/mouse-hole-skirting", at: (-360, -200));
        // Part of the hole, so that the pieces keep their places in the drawing order.
        var peek = hole.Add(new Picture("animals/mouse-eyes-in-the-dark").At((0, -29)).Hidden());
        var key = stage.Cell("home/brass-key", at: (80, -410)).Named("brass-key");
        key.Size = (140, 70);
        var mouse = stage.Picture("animals/mouse-running").Hidden();
        var cat = stage.Cell("animals/cat", at: (90, -320));
        stage.Picture("home/shelf-short", at: (-250, 60));
        var fish = stage.Cell("food/fish-fresh-blue", at: (-170, 140), movable: true).Named("0");
        var wool = stage.Cell("toys/fetch-ball", at: (-350, 140), movable: true).Named("1");
        return new()
        {
            keyCell = key,
            mouseCell = hole,
            catCell = cat,
            catImg = cat,
            sprites = ["animals/cat", "animals/cat-sliding"],
            mouseOri = stage.Marker((-300, -250)),
            mouseTran = mouse,
            mouseRun = stage.Marker((760, -420)),
            catRun = stage.Marker((860, -380)),
            peekImg = peek,
            peekSprites = ["animals/mouse-eyes-in-the-dark", "animals/mouse-snout-peeking"],
            cellTrans = [fish, wool, cat],
        };
    }
}
