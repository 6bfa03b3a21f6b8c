/*
 * Lets bubbles be dropped on one another until a single one is left to tap. OnRelease merges two
 * bubbles and lowers index, the number still active; OnClick gives a cross while index is above 1
 * and solves after that. Init brings back the eaten bubbles and the starting sizes.
 */
namespace Quorvik.Game;

/// <summary>One tap pops every bubble, once they have all been merged into one.</summary>
public sealed class Level_61 : DragLevel
{
    const float Growth = 0.2f;

    Vec2[]? cellScales;
    int index;

    public override void Init()
    {
        base.Init();
        // Taken once only, since a later Init would find scales already grown by merging.
        cellScales ??= [.. cellTrans.Select(cell => cell.Scale)];
        index = cellTrans.Length;
        int steps = cellPos.Shuffle(cellTrans);
        for (int slot = 0; slot < index; slot++)
        {
            // Wraps round the array: with six bubbles and steps 2, the scale of slot 5 goes to
            // cell 1.
            var cell = cellTrans[(slot + steps) % index];
            (cell.Active, cell.Scale) = (true, cellScales[slot]);
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        if (index > 1)
            Cross(cellTarget);
        else
            SolveWithPayoff(cellTarget);
    }

    protected override void OnRelease()
    {
        if (target is null)
            return;
        // The dropped bubble may itself be the topmost hit, and then the one beneath it counts.
        var partner = UiHitted(target.Position, 0) is { } top && top != target ? top : UiHitted(target.Position, 1);
        if (partner is null)
            return;
        // On equal scales the dropped bubble is the one eaten.
        var (eaten, eater) = partner.Scale.X < target.Scale.X ? (partner, target) : (target, partner);
        eaten.Active = false;
        index--;

        // Grown by steps, so that merges in quick succession add up.
        float grown = 0;
        eater.Tween(0.3f, t => (eater.Scale, grown) = (eater.Scale + Vec2.One * (Growth * (t - grown)), t));
    }

    [Template("61")]
    static Level_61 Bubbles(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -350));
        stage.Picture("people/girl-blowing-bubbles", at: (-325, -270));
        stage.Picture("animals/cat", at: (300, -340));
        (Vec2 At, float Scale)[] places =
            [((0, -80), 0.75f), ((310, 30), 1.1f), ((-290, 170), 0.9f), ((30, 200), 1.3f), ((340, 390), 1), ((-200, 430), 0.8f)];
        OperateCell[] bubbles = [.. places.Select(place => stage.Cell("toys/soap-bubble", place.At, movable: true).Scaled(place.Scale))];
        // Single needs exactly one active bubble, which holds once index is down to 1.
        return new() { cellTrans = bubbles, Payoff = () => bubbles.Single(bubble => bubble.Active).Sprite = "toys/soap-bubble-burst" };
    }
}
