/*
 * Tapping a thing not yet found marks it and then hides it, and the level is solved when none is
 * left. Found and Left, from the base class, do the checking and counting.
 */
namespace Quorvik.Game;

/// <summary>Only one star shines in the sky; the other four are a kite, a flower, a sweet and the star on a shirt.</summary>
public sealed class Level_158 : FindAllLevel
{
    public override void Init()
    {
        base.Init();
        // Found things were hidden, so a restart has to show them again.
        targetObjs.SetActive(true);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (!Found(target))
            return;
        // Kept in a local, because target may have changed by the time the mark's callback hides
        // the thing.
        var thing = target!;
        Marks.ShowMark(thing.Position, () => thing.Active = false);
        if (Left == 0)
            Solve();
    }

    [Template("158")]
    static Level_158 Park(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -60));
        stage.Picture("food/picnic-on-rug", at: (250, -420));
        var child = stage.Picture("people/child-plain-yellow-shirt", at: (-300, -250));
        // Five places 120 apart around x 0, from -240 to 240; the empty and the found stars both
        // use them, so they coincide.
        var tally = Stage.Grid(5, 1, step: (120, 0), centre: (0, 528));
        stage.Add(new Node()).With(tally.Select(at => new Picture("ui/star-tally-empty").At(at)));
        return new()
        {
            targetObjs =
            [
                stage.Cell("xmas/evening-star", at: (300, 300)),
                stage.Cell("toys/kite-star-shaped", at: (-150, 210)).Turned(-12),
                stage.Cell("nature/star-shaped-flower", at: (60, -190)),
                stage.Cell("xmas/chocolate-star", at: (330, -400)).Scaled(0.8f),
                stage.Area("shirt star", at: child.Position + new Vec2(0, -69), size: (140, 140))
                    .With(new Picture("ui/star-tally-found").Scaled(0.45f)),
            ],
            markObjs = [.. tally.Select(at => stage.Add(new Picture("ui/star-tally-found"), at))],
        };
    }
}
