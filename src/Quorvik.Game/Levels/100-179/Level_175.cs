/*
 * Tracks what has happened to a bunch of flowers and a vase, and restarts or solves the level from
 * that. OnRelease looks up what lies under the dropped cell and picks a glide, whose callback
 * changes the state on landing. OnFrame then runs the slow part: it fills the vase while vatState
 * is above 0 and keeps the flowers at their marker once state is 2. Bloom needs both a full vase
 * and flowers in it, and is called from whichever of the two comes last. FallOver is the losing
 * end and leads to a restart.
 */
namespace Quorvik.Game;

/// <summary>Flowers put straight into the sink flop over. They want a vase, and the vase fills by standing in the sink.</summary>
public sealed class Level_175 : LevelBase
{
    readonly HomePlaces oriPos = new();
    /// <summary>
    /// Runs from 0 to 1 and is written together with slider.Value, so the meter shows the same fill
    /// that OnFrame tests.
    /// </summary>
    float sliValue;

    /// <summary>0 nothing on the flowers, 1 something put on them, 2 in the vase.</summary>
    int state;

    /// <summary>0 nothing on the flowers, 1 the bow, 2 the butterfly, 3 both.</summary>
    int fallState;

    /// <summary>0 not filling, 1 filling, 2 full.</summary>
    int vatState;

    /// <summary>
    /// The flowers' place in the drawing order at the first Init; -99 means it has not been read
    /// yet.
    /// </summary>
    int barIndex = -99;

    /// <summary>
    /// The flowers, despite the name; vatCell is the vase and waterCell the sink.
    /// </summary>
    public required OperateCell barrelCell { get; init; }
    public required OperateCell vatCell { get; init; }
    public required OperateCell waterCell { get; init; }
    public required Slider slider { get; init; }
    /// <summary>
    /// Where the flowers land in the sink; varAn is the same for the vase.
    /// </summary>
    public required Node barrelAn { get; init; }
    public required Node varAn { get; init; }

    /// <summary>The flowers' place in the vase; they follow it while they are in.</summary>
    public required Node bVan { get; init; }

    /// <summary>
    /// Where the bow or butterfly comes to lie when the flowers flop.
    /// </summary>
    public required Node fallAn { get; init; }
    public required Node waterImg { get; init; }

    /// <summary>The flowers standing, before anything happens to them.</summary>
    public required Node barBody { get; init; }

    /// <summary>
    /// What was put on the flowers, while they stand; fallImg shows the same load after the fall.
    /// </summary>
    public required Picture barImg { get; init; }
    /// <summary>
    /// The flowers perked up, shown by Bloom; barFImg shows them fallen.
    /// </summary>
    public required Node barWater { get; init; }
    public required Picture barFImg { get; init; }
    public required Picture fallImg { get; init; }

    /// <summary>The load: the bow, the butterfly on the flowers, the butterfly fallen, both on, both fallen.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>"0" and "1" are the loose things; the flowers and the vase come after.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The vase's fill a second.</summary>
    public float curSp { get; init; } = 0.2f;

    public override void Init()
    {
        base.Init();
        slider.Value = sliValue = 0;
        state = fallState = vatState = 0;
        oriPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        // Read once, because dropping the flowers into the vase changes their index. Later runs
        // write the first value back.
        if (barIndex == -99)
            barIndex = barrelCell.SiblingIndex;
        barrelCell.SiblingIndex = barIndex;
        (barImg.Active, barWater.Active, barFImg.Active, fallImg.Active) = (false, false, false, false);
        (barBody.Active, waterImg.Active) = (true, true);
        (barrelCell.TakesHits, vatCell.CanMove) = (true, true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // FallOver sets mask, so the filling stands still while the flopped flowers are shown.
        if (win || mask)
            return;
        // The marker is a child of the vase, so carrying the vase takes the flowers along.
        if (state == 2)
            barrelCell.Position = bVan.Position;
        if (vatState < 1)
            return;
        // At 0.2 a second an empty vase is full after five seconds. Min holds the value at 1 on
        // later frames, when a vatState of 2 still gets this far.
        slider.Value = sliValue = Math.Min(sliValue + Time.Delta * curSp, 1);
        if (sliValue >= 1)
        {
            vatState = 2;
            if (state == 2)
                Bloom();
        }
    }

    /// <summary>Lifting the vase out of the sink stops its filling.</summary>
    protected override void OnPress()
    {
        base.OnPress();
        // A full vase keeps its 2 and can be carried to the flowers. One lifted at 0.6 stops there
        // but keeps its 0.6, and goes on from it when put back in the sink.
        if (target == vatCell && vatState != 2)
            vatState = 0;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } cell)
            return;
        // A null number fails the <= 1 test below, so the flowers and the vase pass on to the
        // later branches.
        int? number = Utils.ParseInt(cell.Name);
        var under = UiHitted(cell.Position, 1);
        if (number is <= 1 && under == barrelCell)
        {
            Load((int)number);
            cell.Active = false;
        }
        else if (cell == barrelCell && under == vatCell)
        {
            // Hits go off at once, but state turns 2 on landing: set earlier, OnFrame would put
            // the flowers on the marker and cut the glide short.
            barrelCell.TakesHits = false;
            barrelCell.SiblingIndex = vatCell.SiblingIndex;
            Glide(barrelCell, bVan, 0.3f, () =>
            {
                state = 2;
                // If the vase is not full yet, OnFrame calls Bloom when the fill reaches 1.
                if (vatState == 2)
                    Bloom();
            });
        }
        else if (cell == barrelCell && under == waterCell)
        {
            Glide(barrelCell, barrelAn, 0.3f, () =>
            {
                // A bow or butterfly does not help here: state 1 falls just as state 0 does.
                if (state <= 1)
                    FallOver();
            });
        }
        else if (cell == vatCell && under == waterCell)
        {
            // Filling starts on landing. A full vase put back goes from 2 to 1, and the next frame
            // finds the fill at 1 and makes it 2 again.
            Glide(vatCell, varAn, 0.3f, () => (waterImg.Active, vatState) = (false, 1));
        }
        else if (cell != waterCell)
        {
            // The lookup is made at the flowers' position, to catch a vase put down on them. It
            // loses its water, and flowers that are not in it fall over.
            if (cell == vatCell && UiHitted(barrelCell.Position, 1) == vatCell)
            {
                slider.Value = sliValue = 0;
                vatState = 0;
                if (state <= 1)
                    FallOver();
            }
            Cross(cell);
            SendHome(cell, oriPos, 0.3f);
        }
    }

    /// <summary>
    /// The switch reads the old fallState before the new one is assigned. Bow first gives (0, 0),
    /// so 1 and sprites[0]; the butterfly after it gives (1, 1), so 3 with sprites[3] standing and
    /// sprites[4] fallen.
    /// </summary>
    void Load(int item)
    {
        state = 1;
        barImg.Active = true;
        (fallState, barImg.Sprite, fallImg.Sprite) = (fallState, item) switch
        {
            ( > 0, _) => (3, sprites[3], sprites[4]),
            (_, 1) => (2, sprites[1], sprites[2]),
            _ => (1, sprites[0], sprites[0]),
        };
        barImg.SetNativeSize();
    }

    void FallOver()
    {
        (barImg.Active, barBody.Active, barFImg.Active) = (false, false, true);
        // Must be read before fallState is cleared below, or the load would vanish instead of
        // dropping.
        if (fallState > 0)
        {
            (fallImg.Position, fallImg.Active) = (fallAn.Position, true);
            fallImg.SetNativeSize();
        }
        mask = true;
        fallState = 0;
        Run(WaitInit(0.8f));
    }

    /// <summary>
    /// barImg is not touched, so a bow or butterfly put on earlier stays active.
    /// </summary>
    void Bloom()
    {
        (barWater.Active, barBody.Active, barFImg.Active, fallImg.Active) = (true, false, false, false);
        Solve(wait: 1);
    }

    [Template("175")]
    static Level_175 Flowers(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -60));
        var sink = stage.Cell("home/kitchen-sink-basin", at: (-250, -300));
        var water = stage.Picture("home/kitchen-sink-water", at: (-250, -340));
        var vase = stage.Cell("home/glass-vase-clear", at: (300, -330), movable: true);
        // The water in the vase is its meter, rising from the bottom.
        var level = vase.Add(new Slider { Size = (230, 110), Fill = new Picture(new Frame(40, 0)) { Color = Palette.Blue } }.Turned(90).At((0, -20)));
        level.Alpha = 0.7f;
        // The flowers are a bare area that takes the touches; the pictures added to it are
        // switched on and off to show their condition.
        var flowers = stage.Area("flowers", at: (40, 190), size: (240, 380));
        flowers.CanMove = true;
        var body = flowers.Add(new Picture("nature/flower-bunch-drooping"));
        var load = flowers.Add(new Picture().At((0, 20)));
        var perky = flowers.Add(new Picture("nature/flower-bunch-perky"));
        var fallen = flowers.Add(new Picture("nature/flower-bunch-fallen").At((0, -90)));
        var bow = stage.Cell("toys/ribbon-bow", at: (-330, 55), movable: true).Named("0");
        var butterfly = stage.Cell("animals/butterfly-resting-small", at: (360, 300), movable: true).Named("1");
        var fallenLoad = stage.Picture("toys/ribbon-bow");
        return new()
        {
            barrelCell = flowers,
            vatCell = vase,
            waterCell = sink,
            slider = level,
            barrelAn = stage.Marker((-250, -200)),
            varAn = stage.Marker((-250, -260)),
            bVan = vase.Add(new Node().At((0, 150))),
            fallAn = stage.Marker((-60, -430)),
            waterImg = water,
            barBody = body,
            barImg = load,
            barWater = perky,
            barFImg = fallen,
            fallImg = fallenLoad,
            sprites = ["toys/ribbon-bow", "animals/butterfly-resting-small", "animals/butterfly-resting-small", "toys/bow-and-butterfly", "toys/bow-and-butterfly"],
            cellTrans = [bow, butterfly, flowers, vase],
        };
    }
}
