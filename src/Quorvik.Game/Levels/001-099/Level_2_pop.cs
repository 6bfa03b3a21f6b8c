/*
 * Reuses the drag and release check of Level_2 with a calendar ring as the road, and adds a pair
 * of scenes of which one shows at a time. Init shows the waiting girl, and Passed swaps in the
 * happy one when the ring is let go beyond the guide.
 */
namespace Quorvik.Game;

/// <summary>Christmas comes early when the calendar's ring is slid along to the 25th.</summary>
public sealed class Level_2_pop : Level_2
{
    /// <summary>The scene before and after.</summary>
    public required Node[] faces { get; init; }

    public override void Init()
    {
        base.Init();
        (faces[0].Active, faces[1].Active) = (true, false);
    }

    protected override void Passed()
    {
        (faces[0].Active, faces[1].Active) = (false, true);
        // The base call solves the level at nainai, the present's area, so the scene is swapped
        // first.
        base.Passed();
    }

    [Template("2_pop", Pack = LevelType.xmas, Number = 1)]
    static Level_2_pop Calendar(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -400)).Size = (1040, 320);
        stage.Picture("xmas/week-calendar", at: (0, 330));
        stage.Text(Texts.Of("level2_pop_month"), at: (0, 415)).Color = Palette.White;
        // The days 21 to 25 stand at x -396, -198, 0, 198 and 396. The guide halfway between the
        // last two is at 297, so the ring must be released nearer to the 25 than to the 24.
        var days = Stage.Grid(5, 1, (198, 0), (0, 240));
        foreach (var (day, at) in days.Index())
            stage.Text($"{21 + day}", at, fontSize: 80);
        stage.Picture("xmas/tree-without-star", at: (335, -200));
        return new()
        {
            faces = [Scene("xmas/girl-tired-of-waiting", "xmas/present-tied-shut"), Scene("xmas/girl-overjoyed", "xmas/present-with-kitten")],
            nainai = stage.Area("present", at: (20, -420), size: (280, 200)),
            road = stage.Cell("xmas/calendar-ring", days[0], movable: true),
            guide = stage.Marker((days[3] + days[4]) / 2),
        };

        Node Scene(string girl, string present) =>
            stage.Add(new Node().With(new Picture(girl).At((-320, -230)), new Picture(present).At((20, -330))));
    }
}
