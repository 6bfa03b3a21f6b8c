namespace Quorvik.Game;

/// <summary>The Advent calendar's doors fall open when the phone is held face down.</summary>
public sealed class Level_84_pop : LevelBase
{
    const float FaceDown = 0.8f;

    bool canWin;

    public required OperateCell result { get; init; }
    public required Picture[] cellTrans { get; init; }

    /// <summary>A door shut, and open.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        SetOpen(false);
        result.Position = Rng.Pick(cellTrans).Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!mask && !canWin && Input.Gravity.Z >= FaceDown)
            SetOpen(true);
    }

    protected override void OnClick(OperateCell? cellTarget) => JudgeTap(cellTarget, result);

    void SetOpen(bool open)
    {
        result.Active = canWin = open;
        foreach (var door in cellTrans)
        {
            door.Sprite = sprites[open ? 1 : 0];
            door.Children.SetActive(!open);
        }
    }

    [Template("84_pop", Needs = Needs.Gyroscope, Pack = LevelType.xmas, Number = 8)]
    static Level_84_pop AdventCalendar(Stage stage)
    {
        Sprite[] states = ["xmas/advent-door", "xmas/advent-door-open"];
        int[] days = [19, 23, 16, 21, 24, 18, 17, 20, 22];
        stage.Picture("xmas/advent-house");
        return new()
        {
            sprites = states,
            cellTrans = [.. days.Zip(Stage.Grid(3, 3, step: (270, 240), centre: (-5, -135)), Door)],
            result = stage.Cell("xmas/chocolate-star"),
        };

        OperateCell Door(int day, Vec2 at) => stage.Cell(states[0], at).With(
            new Label(Utils.Digits(day), 80) { Bold = true, Color = Palette.White, OutlineWidth = 6 }.At((0, -6)));
    }
}
