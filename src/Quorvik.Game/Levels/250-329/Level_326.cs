namespace Quorvik.Game;

/// <summary>Door and bars hold fast, but the rug on the floor hides a tunnel: dragging it anywhere off its place wins.</summary>
public sealed class Level_326 : LevelBase
{
    readonly HomePlaces cellPos = new();

    /// <summary>The rug.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>The tunnel under the rug.</summary>
    public required OperateCell checkCell { get; init; }

    /// <summary>Where the rug is laid aside at the win.</summary>
    public required Node winAn { get; init; }

    public required Node[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        win = mask = false;
        cellPos.Restore(cellTrans);
    }

    /// <summary>The piece is dragged within the scene, so that it is laid aside from where the player can see it.</summary>
    protected override void OnStarted() => InitLimitCells(resultCell);

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        CrossTappedPiece(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != resultCell || UiHitted(resultCell.Position, 1) == checkCell)
            return;
        win = mask = true;
        Glide(resultCell, winAn.Position, 0.5f, () => Solve(wait: 0.5f));
    }

    [Template("326")]
    static Level_326 RugOverTunnel(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 40)).Size = (1040, 1000);
        stage.Cell("places/jail-window-bars", at: (-160, 300));
        stage.Cell("places/front-door-shut", at: (300, 20));
        stage.Cell("home/padlock-closed", at: (360, -10));
        var tunnel = stage.Cell("nature/dug-hole-in-path", at: (-140, -300));
        var rug = stage.Cell("home/striped-floor-rug", at: (-140, -300), movable: true);
        stage.Cell("people/prisoner-resting", at: (60, -40));
        return new()
        {
            resultCell = rug,
            checkCell = tunnel,
            winAn = stage.Marker((200, -360)),
            cellTrans = [rug],
        };
    }

    [Template("fleeOut_6", Pack = LevelType.fleeOut, Number = 6)]
    static Level_326 DoorOffItsFrame(Stage stage)
    {
        stage.Picture("places/castle-hall", at: (0, -20)).Size = (1040, 1040);
        var doorway = stage.Cell("fleeout/open-doorway", at: (0, 40));
        var door = stage.Cell("places/front-door-shut", at: (0, 40), movable: true);
        door.Add(new Picture("home/padlock-closed").At((60, -30)));
        stage.Cell("people/child-waiting-glum", at: (-370, -200));
        return new()
        {
            resultCell = door,
            checkCell = doorway,
            winAn = stage.Marker((330, -60)),
            cellTrans = [door],
        };
    }
}
