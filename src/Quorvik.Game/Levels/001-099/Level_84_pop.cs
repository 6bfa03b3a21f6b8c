/*
 * Opens all nine calendar doors together once the phone is face down. IsFlipped gives the
 * condition and Reveal the result, while Init shuts the doors again through the same SetOpen.
 */
namespace Quorvik.Game;

/// <summary>The Advent calendar's doors fall open when the phone is held face down.</summary>
public sealed class Level_84_pop : FlipToFindLevel<Picture>
{
    /// <summary>A door shut, and open.</summary>
    public required Sprite[] sprites { get; init; }

    protected override bool IsFlipped => !mask && Input.Gravity.Z >= 0.8f;

    public override void Init()
    {
        base.Init();
        SetOpen(false);
    }

    protected override void Reveal() => SetOpen(true);

    void SetOpen(bool open)
    {
        foreach (var door in cellTrans)
        {
            door.Sprite = sprites[open ? 1 : 0];
            // The day number is the door's child and would otherwise hang over the opening.
            door.Children.SetActive(!open);
        }
    }

    [Template("84_pop", Needs = Needs.Gyroscope, Pack = LevelType.xmas, Number = 8)]
    static Level_84_pop AdventCalendar(Stage stage)
    {
        Sprite[] states = ["xmas/advent-door", "xmas/advent-door-open"];
        // Days are paired with grid places in this order, and Zip stops at the shorter list, so a
        // 3 by 3 grid needs nine of them.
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
