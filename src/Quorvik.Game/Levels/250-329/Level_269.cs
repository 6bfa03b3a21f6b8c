/*
 * Runs a level in which two buttons make a man jog while a bar drains, and dropping him on a
 * doorway wins. Init resets an attempt, OnStarted binds the buttons, OnFrame drains the bar and
 * crosses when it empties, and OnRelease judges the drop. Both templates lay out their scenery and
 * hand the rest to Build.
 */
namespace Quorvik.Game;

/// <summary>Stepping left and right only runs the man on the spot; he gets home by being carried off the treadmill to his door.</summary>
public sealed class Level_269 : LevelBase
{
    readonly HomePlaces oriPos = new();
    /// <summary>
    /// False from the moment the bar runs dry until Cross runs its callback, so that OnFrame does
    /// not cross again on every frame in between.
    /// </summary>
    bool qteBegin;
    /// <summary>
    /// Which step counts next: 1 lets the right one through, 0 the left. The starting -1 matches
    /// neither, so steps do nothing until Init sets 1.
    /// </summary>
    int actState = -1;
    float sliderValue = 0.5f;

    public required OperateCell manCell { get; init; }
    public required OperateCell checkCell { get; init; }
    /// <summary>
    /// Where the man glides as he shrinks; Build puts it 50 above the doorway's own position, so
    /// (300, 120) for a doorway at (300, 70).
    /// </summary>
    public required Node doorAn { get; init; }
    public required OperateButton leftBtn { get; init; }
    public required OperateButton rightBtn { get; init; }

    /// <summary>The man's stride after a left step and after a right one.</summary>
    public required Sprite[] manActs { get; init; }

    /// <summary>How much puff he has left.</summary>
    public required Slider qteSlider { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Puff gained a step.</summary>
    public float qteAdd { get; init; } = 0.1f;

    /// <summary>Puff lost a second.</summary>
    public float qteDeScale { get; init; } = 0.1f;

    public override void Init()
    {
        base.Init();
        qteBegin = true;
        (actState, sliderValue) = (1, 1);
        qteSlider.Value = sliderValue;
        oriPos.Restore(cellTrans);
        // A win leaves him hidden and shrunk to 0.3, so scale and visibility are put back here,
        // after the tweens stop so that none still running can shrink him again.
        manCell.KillTweens();
        manCell.Scale = Vec2.One;
        manCell.Active = true;
        manCell.Sprite = manActs[0];
    }

    protected override void OnStarted()
    {
        InitLimitCells(cellTrans);
        leftBtn.PressActionNone = OperateMove_LeftCallBack;
        rightBtn.PressActionNone = OperateMove_RightCallBack;
    }

    /// <summary>
    /// Counts as the first step after Init or straight after a left one, so pressing one button
    /// over and over gains nothing. The sum may pass 1 here; OnFrame caps it.
    /// </summary>
    void OperateMove_RightCallBack()
    {
        if (actState != 1)
            return;
        (actState, sliderValue) = (0, sliderValue + qteAdd);
        manCell.Sprite = manActs[1];
    }

    void OperateMove_LeftCallBack()
    {
        if (actState != 0)
            return;
        (actState, sliderValue) = (1, sliderValue + qteAdd);
        manCell.Sprite = manActs[0];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || !qteBegin)
            return;
        // At the default rates a full bar lasts about 10 seconds without a step, and one step a
        // second holds it level. The loss is taken before the cap, so a step at full ends the
        // frame at 1.
        sliderValue -= qteDeScale * Time.Delta;
        if (sliderValue > 1)
            sliderValue = 1;
        if (sliderValue < 0)
        {
            sliderValue = 0;
            qteBegin = false;
            // The bar shows 0 until this refills it; puff gained by steps in the meantime is
            // overwritten by the 1.
            Cross(then: () => (qteBegin, sliderValue) = (true, 1));
        }
        qteSlider.Value = sliderValue;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !cellTrans.Contains(target))
            return;
        if (target == manCell && UiHitted(manCell.Position, 1) == checkCell)
        {
            Accept();
            Glide(manCell, doorAn, 0.5f);
            // The shrinking lasts the same 0.5 seconds as the glide, so he reaches the door as he
            // vanishes, and the result waits until he is hidden.
            manCell.TweenScale(0.3f, 0.5f).OnComplete(() =>
            {
                manCell.Active = false;
                Marks.ShowTrue(content, () => ShowAction());
            });
        }
        else
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
    }

    [Template("269")]
    static Level_269 Treadmill(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -300));
        stage.Picture("places/front-door-open", at: (300, 70));
        var doorway = stage.Area("door", at: (300, 70), size: (300, 560));
        stage.Picture("home/treadmill-belt", at: (-210, -240));
        var man = stage.Cell("people/jogger-stride-left", at: (-230, -60), movable: true);
        return Build(stage, man, doorway, ["people/jogger-stride-left", "people/jogger-stride-right"], Footprint(mirrored: false), Footprint(mirrored: true));

        // One left print serves both buttons: the right one is mirrored and leans the other way,
        // -20 against 20.
        static Node Footprint(bool mirrored)
        {
            var print = new Picture("clothes/shoe-print-left").Turned(mirrored ? -20 : 20);
            return mirrored ? print.Mirrored() : print;
        }
    }

    [Template("health_7", Pack = LevelType.health, Number = 7)]
    static Level_269 DinnerTime(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -330));
        stage.Picture("places/front-door-open", at: (300, 70));
        stage.Picture("food/carrot-bunch", at: (20, -220)).Turned(-15);
        stage.Picture("food/round-cabbage", at: (100, -260));
        var doorway = stage.Area("kitchen-door", at: (300, 70), size: (300, 560));
        var girl = stage.Cell("people/girl", at: (-250, -110), movable: true);
        return Build(stage, girl, doorway, ["people/girl", "people/girl-squinting"], new Picture("food/chocolate-square"), new Picture("food/iced-biscuit-pink").Scaled(0.38f));
    }

    /// <summary>The bar of puff along the top and a step button either side at the bottom, each with its picture.</summary>
    static Level_269 Build(Stage stage, OperateCell man, OperateCell doorway, Sprite[] poses, Node leftPicture, Node rightPicture)
    {
        var puff = stage.Add(new Slider(Ui.Pill) { Name = "puff-bar", Color = Palette.Grey, Size = (560, 56), Fill = new Picture(Ui.Pill) { Color = Palette.Green } }, (40, 460));
        stage.Picture("ui/heart", at: (-300, 460)).Size = (90, 90);
        return new()
        {
            manCell = man,
            checkCell = doorway,
            doorAn = stage.Marker(doorway.LocalPosition + (0, 50)),
            leftBtn = Step("left-step", (-220, -470), leftPicture),
            rightBtn = Step("right-step", (220, -470), rightPicture),
            manActs = poses,
            qteSlider = puff,
            cellTrans = [man],
        };

        OperateButton Step(string name, Vec2 at, Node picture)
        {
            var button = stage.Add(new OperateButton(Ui.Face) { Name = name, Color = Palette.Yellow, Size = (300, 150) }, at);
            button.Add(picture);
            return button;
        }
    }
}
