/*
 * Fades the shark a step with each erasing stroke that OnErasure receives while he is the target,
 * and solves when index1, the strokes still needed, reaches 0. A tap on a cell, shark or fish,
 * gives a cross instead. Init restores his colour and the count.
 */
namespace Quorvik.Game;

/// <summary>The shark is only chalk, and can be rubbed off the board.</summary>
public sealed class Level_69 : PayoffLevel
{
    int index1;

    public required OperateCell result1 { get; init; }
    public required Picture cellImg1 { get; init; }
    public Color col { get; init; } = Color.White;
    public int limit { get; init; } = 5;

    public override void Init()
    {
        base.Init();
        (index1, cellImg1.Color, result1.Active) = (limit, col, true);
    }

    protected override void OnErasure()
    {
        if (target != result1)
            return;
        // The cast comes before the division, which in whole numbers would give 0 at once. With
        // limit 5 the alpha runs 0.8, 0.6, 0.4, 0.2, 0.
        cellImg1.Color = col.WithAlpha((float)--index1 / limit);
        if (index1 > 0)
            return;
        result1.Active = false;
        SolveWithPayoff();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null)
            Cross();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Strokes count again only once the shark has become the target anew.
        target = null;
    }

    [Template("69")]
    static Level_69 Blackboard(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("home/wide-blackboard", at: (0, 40));
        var shark = stage.Cell("animals/chalk-shark", at: (140, 110));
        var fish = stage.Cell("animals/chalk-fish-scared", at: (-310, 100));
        return new() { result1 = shark, cellImg1 = shark, Payoff = () => fish.Sprite = "animals/chalk-fish-safe" };
    }
}
