namespace Quorvik.Game;

/// <summary>
/// 4: every kite is tied to something else, and the boy's string ends at his yo-yo.
/// 75_b: the gallery itself hangs from a nail, so it is the biggest picture of all.
/// </summary>
public sealed class Level_4 : TapLevel
{
    public int curLevel { get; init; } = 4;

    /// <summary>Appears around the answer with the tick.</summary>
    public Node? frameObj { get; init; }

    public override void Init()
    {
        base.Init();
        frameObj?.Active = false;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == result)
            frameObj?.Active = true;
        JudgeTap(cellTarget, result, wait: curLevel == 75 ? 1 : 0);
    }

    [Template("4")]
    static Level_4 Kites(Stage stage)
    {
        stage.Picture("places/kite-field", at: (0, 165));
        var answers = stage.Answers("level_left", "level_right", "level_bottom", "level_allnot");
        return new() { result = answers[3], btnImgs = answers };
    }

    [Template("75_b")]
    static Level_4 Gallery(Stage stage)
    {
        stage.Picture("home/nail-cord", at: (0, 440));
        var gallery = stage.Cell("places/gallery", at: (0, -60));
        stage.Cell("home/painting-small", at: (-320, 110));
        stage.Cell("home/painting-large", at: (-10, 130));
        stage.Cell("home/painting-medium", at: (320, 110));
        return new() { curLevel = 75, result = gallery, frameObj = gallery.Add(new Picture("home/gold-frame").Stretched(-20)) };
    }
}
