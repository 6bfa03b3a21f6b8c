namespace Quorvik.Game;

/// <summary>The starfish will not budge, but the buoy that marks sea level can be pulled down, and the sea goes with it.</summary>
public sealed class Level_56 : LevelBase
{
    readonly HomePlaces cellPos = new(), textPos = new();

    public required OperateCell resultCell { get; init; }
    public required Node resultTextCell { get; init; }
    public required Node[] cellTrans { get; init; }
    public required OperateCell[] cells { get; init; }

    /// <summary>Where the tick shows: above the starfish, wherever it sits, so that it is seen high and dry.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        textPos.Restore(resultTextCell);
        cellPos.Shuffle(cellTrans);
        foreach (var cell in cells)
            cell.Scaled(1).Turned(0).TakesHits = cell.Active = true;
    }

    protected override void OnStarted() => InitLimitCells(cells);

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == resultCell && resultTextCell.Position.Y < resultCell.Position.Y)
            Solve(tickAn);
        else if (cellTarget is not null)
            Cross(cellTarget);
    }

    [Template("56")]
    static Level_56 LowTide(Stage stage)
    {
        stage.Picture("places/sea-sky");
        stage.Picture("nature/sea-rocks", at: (-120, -240));
        OperateCell[] creatures =
        [
            stage.Cell("animals/starfish", at: (-363, -88)),
            stage.Cell("animals/crab-small", at: (-120, 32)),
            stage.Cell("animals/clam", at: (126, -168)),
        ];

        // The buoy's position is its waterline.
        var buoy = stage.Cell("vehicles/buoy-with-sign", at: (360, 190), movable: true);
        buoy.Pivot = (0.5f, 0.1f);
        buoy.Add(new Label(Texts.Of("level56_sea"), 46) { Bold = true }.At((0, 106)));
        stage.Add(new Sea(buoy));
        stage.Picture("nature/sea-bed", at: (0, -440));
        return new()
        {
            resultCell = creatures[0],
            resultTextCell = buoy,
            cellTrans = creatures,
            cells = [buoy],
            tickAn = creatures[0].Add(new Node().At((0, 195))),
        };
    }

    /// <summary>Water from the sea bed up to the buoy.</summary>
    sealed class Sea : Picture
    {
        const float Bed = -490, Brim = 500, WaveHeight = 40;

        readonly Node buoy;

        public Sea(Node buoy) : base(Sprite.Solid)
        {
            (this.buoy, Color, Pivot) = (buoy, Palette.Blue.WithAlpha(0.28f), Side.Bottom);
            Add(new Picture("nature/sea-surface").At((0, WaveHeight / 2), Side.Top));
        }

        protected override void OnCreated() => OnFrame();

        protected override void OnFrame()
        {
            AnchoredPosition = (0, Bed);
            Size = (1040, Math.Clamp(buoy.AnchoredPosition.Y - WaveHeight / 2, Bed + 1, Brim) - Bed);
        }
    }
}
