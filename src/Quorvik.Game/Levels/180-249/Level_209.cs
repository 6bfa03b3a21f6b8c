namespace Quorvik.Game;

/// <summary>The sponge wipes the mud it is slid over, and the floor is clean only once the splodge it sits on is wiped too.</summary>
public sealed class Level_209 : LevelBase
{
    readonly HashSet<OperateCell> erasureCells = [];
    bool erasure;

    /// <summary>The sponge, which follows the finger, so the mud is the cell beneath it.</summary>
    public required OperateCell result { get; init; }

    /// <summary>The mud, each named "road".</summary>
    public required OperateCell[] roadCells { get; init; }

    public override void Init()
    {
        base.Init();
        erasure = false;
        roadCells.SetActive(true);
        erasureCells.Clear();
    }

    // The sponge is wiped about only within the scene, and is never left behind the buttons.
    protected override void OnStarted() => InitLimitCells(result);

    protected override void OnPress()
    {
        base.OnPress();
        target?.MoveToFront();
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target == result)
            erasure = true;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (erasure && UiHitted(Input.PointerPosition, 1) is { Name: "road" } mud && erasureCells.Add(mud))
            mud.Active = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        erasure = false;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (cellTarget == result && erasureCells.Count >= roadCells.Length)
            Solve(result);
        else
            Cross();
    }

    [Template("209")]
    static Level_209 MuddyFloor(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -60));
        stage.Picture("animals/muddy-dog-sulking", at: (260, 300));
        Vec2[] prints = [(-380, -20), (-150, -70), (-360, -210), (-110, -260), (110, -150), (-330, -420), (340, -300), (150, -430)];
        var mud = prints.Select(at => stage.Cell("home/mud-splodge", at).Named("road")).ToArray();
        return new()
        {
            result = stage.Cell("home/bath-sponge", at: (150, -430), movable: true),
            roadCells = mud,
        };
    }
}
