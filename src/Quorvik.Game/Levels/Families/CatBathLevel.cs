namespace Quorvik.Game;

/// <summary>
/// A cat's bath: the temper meter fills while the cat sits in the water, and faster in bubbles; a cat fed first stays
/// sweet, and a fed cat with bubbles ready counts as bathed. The fish is in the box, whose lid is rubbed off.
/// </summary>
public abstract class CatBathLevel : LevelBase
{
    readonly HomePlaces oriPos = new();

    float curSp, sliValue;
    bool wobbling;

    /// <summary>0 not in the tub, 1 in plain water, 2 in bubbles, 3 fed.</summary>
    int catState;

    /// <summary>1 plain water, 2 bubble bath poured in.</summary>
    int waterState = 1;

    protected CatBathLevel(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -400));
        stage.Picture("home/shelf", at: (-40, 70));
        stage.Picture("animals/cat-mood-hissing", at: (-400, 470));
        slider = stage.Add(new ProgressBar(640), at: (60, 470));
        ((Picture)slider.Fill!).Color = Palette.Red;

        manImg1 = stage.Picture("people/man", at: (390, -250));
        manImg2 = stage.Picture("people/man-barefoot", at: (380, -220));
        chairCell = stage.Cell("home/chair-green", at: (250, -380));
        tupCell = stage.Cell("home/wash-tub-empty", at: (-290, -330));
        water1 = stage.Picture("home/wash-tub-water-plain", at: (-290, -270));
        water2 = stage.Picture("home/wash-tub-foam-heap", at: (-290, -235));
        catCell = stage.Cell("animals/cat", at: (-20, -330));
        faceImg = catCell.Add(new Picture("animals/cat-mood-purring").At((120, 150)));
        // The fish lies in the box, above the cat so that it can be dropped on him, and below the box that hides it.
        fishCell = stage.Cell("food/red-herring", at: (-300, 215));
        boxCell = stage.Cell("home/cardboard-box-open", at: (-300, 200));
        topBoxCell = stage.Cell("home/cardboard-box-lid", at: (-300, 275));
        cleanerCell = stage.Cell("home/bubble-bath-bottle", at: (220, 200));
        (catAn, boxAn) = (stage.Marker((-290, -195)), stage.Marker((-50, 195)));
        foreach (var cell in new[] { catCell, fishCell, cleanerCell, chairCell })
            cell.CanMove = true;
        cellTrans = [catCell, fishCell, cleanerCell, topBoxCell, chairCell];
    }

    protected OperateCell fishCell { get; }
    protected OperateCell tupCell { get; }
    protected OperateCell catCell { get; }
    protected OperateCell cleanerCell { get; }
    protected OperateCell boxCell { get; }
    protected OperateCell topBoxCell { get; }
    protected OperateCell chairCell { get; }
    protected Slider slider { get; }
    protected Node catAn { get; }
    protected Node boxAn { get; }
    protected Picture faceImg { get; }
    protected Node manImg1 { get; }
    protected Node manImg2 { get; }
    protected Node water1 { get; }
    protected Node water2 { get; }
    protected Node[] cellTrans { get; }

    /// <summary>Body: at start, fed, in the tub; mood: calm, cross.</summary>
    protected Sprite[] sprites { get; } =
        ["animals/cat", "animals/cat-licking-lips", "animals/cat-in-bathwater", "animals/cat-mood-purring", "animals/cat-mood-hissing"];

    /// <summary>The meter's rise a second with the cat in plain water; bubbles make it five times as fast.</summary>
    public float initSp { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        (curSp, sliValue, slider.Value) = (initSp, 0, 0);
        (catState, waterState) = (0, 1);
        oriPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        (water1.Active, water2.Active, manImg1.Active, manImg2.Active) = (true, false, true, false);
        Look(body: 0, mood: 3);
        (catCell.CanMove, chairCell.CanMove) = (true, false);
        topBoxCell.TakesHits = boxCell.TakesHits = true;
        wobbling = false;
    }

    /// <summary>The temper meter.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (catState is 1 or 2)
            slider.Value = sliValue = Math.Min(sliValue + Time.Delta * curSp, 1);
        else if (catState == 3)
            slider.Value = sliValue = Math.Max(sliValue - Time.Delta * (curSp = 0.2f), 0);
        if (!mask && catState >= 1 && slider.Value >= 1)
            CrossAndRestart();
    }

    /// <summary>A lone finger on the shut box only rocks it, lid and all, so that it reads as the thing to work on.</summary>
    protected void WobbleBox()
    {
        if (!boxCell.TakesHits || wobbling)
            return;
        wobbling = true;
        boxCell.ShakeRotation(0.4f, 5, vibrato: 8).OnComplete(() => wobbling = false);
        topBoxCell.ShakeRotation(0.4f, 5, vibrato: 8);
    }

    protected override void OnClick(OperateCell? cell)
    {
        if (cell == boxCell || cell == topBoxCell)
            WobbleBox();
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if ((target == boxCell || target == topBoxCell) && target2 is null && Input.Touches.Count == 1
            && Vec2.Distance(checkOnclick, Input.PointerPosition) > 40)
            WobbleBox();
    }

    protected void OpenBox()
    {
        if (!boxCell.TakesHits)
            return;
        topBoxCell.TakesHits = boxCell.TakesHits = false;
        Glide(topBoxCell, boxAn, 0.3f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        var under = UiHitted(target.Position, 1);
        if (target == catCell && under == tupCell)
        {
            // A cat already bathing or fed goes no further, and nothing else is judged.
            if (catState != 0)
                return;
            catCell.CanMove = false;
            catCell.Position = catAn.Position;
            (manImg1.Active, manImg2.Active, chairCell.CanMove) = (false, true, true);
            Look(body: 2, mood: 4);
            catState = waterState == 2 ? 2 : 1;
            if (catState == 2)
                curSp = 5 * initSp;
        }
        else if (target == fishCell && under == catCell)
        {
            Look(body: 1, mood: 3);
            fishCell.Active = false;
            catState = 3;
        }
        else if (target == cleanerCell && (under == tupCell || under == catCell))
        {
            waterState = 2;
            if (catState == 1)
            {
                Look(body: 2, mood: 4);
                (catState, curSp) = (2, 5 * initSp);
            }
            (water1.Active, water2.Active, cleanerCell.Active) = (false, true, false);
            // Bubbles ready and the cat not fed yet: the box rocks to point at the fish inside.
            if (catState == 0)
                After(0.5f, WobbleBox);
        }
        else if (target != topBoxCell)
        {
            SendHome(target, oriPos, 0.3f);
        }
        if (catState == 3 && waterState == 2)
        {
            Look(body: 1, mood: 3);
            Solve(wait: 1);
        }
    }

    void Look(int body, int mood) => (catCell.Sprite, faceImg.Sprite) = (sprites[body], sprites[mood]);
}
