namespace Quorvik.Game;

/// <summary>Every instrument gets only two of the three frogs singing, but the one on the lily pad can be floated away.</summary>
public sealed class Level_53 : LevelBase
{
    /// <summary>The answer lies off the side of the screen.</summary>
    public override bool PiecesMayLeaveScene => true;

    /// <summary>The two that each button sets off.</summary>
    static readonly int[][] Pairs = [[0, 1], [0, 2], [1, 2]];

    readonly HomePlaces canOriPos = new();
    bool canWin;

    public required OperateCell resultCell { get; init; }
    public required Button[] btns { get; init; }
    public required Picture[] lampImgs { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>How far beyond the play area's side counts as gone.</summary>
    public float off { get; init; } = 80;

    public override void Init()
    {
        base.Init();
        canWin = false;
        canOriPos.Restore(resultCell);
        Light([]);
    }

    protected override void OnStarted()
    {
        foreach (var (i, button) in btns.Index())
            button.Clicked += () => BtnClick(i);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepBetweenTopAndBottom(resultCell);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not null && canWin && WinReady())
            Solve();
    }

    bool WinReady()
    {
        var area = PlayPanel._Instance.Limits;
        return resultCell.Position.X > area.Max.X + off || resultCell.Position.X < area.Min.X - off;
    }

    void BtnClick(int i)
    {
        canWin = i == 0;
        Light(Pairs[i]);
        lampImgs[Pairs[i][0]].MoveToBack();
        (canWin ? lampImgs[1] : resultCell).MoveToBack();
        if (canWin && WinReady())
            Solve();
    }

    void Light(int[] lit)
    {
        foreach (var (i, lamp) in lampImgs.Index())
            lamp.Sprite = sprites[lit.Contains(i) ? 1 : 0];
    }

    [Template("53")]
    static Level_53 FrogChoir(Stage stage)
    {
        stage.Picture("nature/pond", at: (0, 110));
        stage.Picture("nature/pond-boulder", at: (-300, -60));
        stage.Picture("nature/pond-boulder", at: (-20, 150));

        // A layer of their own, so that a frog sent to the back stays above the pond.
        var choir = stage.Add(new Node());
        var pad = new OperateCell { Name = "lily-pad", Size = (320, 380), CanMove = true };
        pad.Add(new Picture("nature/drifting-lily-pad").At((0, -130)));
        return new()
        {
            off = 20,
            lampImgs = [Frog(choir, (-300, 130)), Frog(choir, (-20, 340)), Frog(pad, (0, 20))],
            resultCell = choir.Add(pad.At((290, 50))),
            sprites = ["animals/choir-frog-silent", "animals/choir-frog-singing"],
            btns = [Tune("toys/tune-bell", 0), Tune("toys/tune-drum", -300), Tune("toys/tune-trumpet", 300)],
        };

        static Picture Frog(Node parent, Vec2 at) => parent.Add(new Picture("animals/choir-frog-silent").At(at));

        Button Tune(Sprite instrument, float x) =>
            stage.Add(new Button(Ui.Face) { Size = (250, 200) }, at: (x, -460)).With(new Picture(instrument).At((0, 6)));
    }
}
