/*
 * Only a click on the word leads to a solve; the other props form a chain that ends in a cross.
 * Pinching the map shows its arrow, and dropping the key on the padlock glides it to the keyhole
 * and then opens the code field, where each entry is crossed and wiped. Init undoes the whole
 * chain, so it can start the level again.
 */
namespace Quorvik.Game;

/// <summary>The map, the key and the code are all for show: the treasure is the word "here" in the question itself.</summary>
public sealed class Level_193 : LevelBase
{
    readonly HomePlaces oriPos = new();
    /// <summary>
    /// Taken from the map at the first Init, where zero means not yet taken; later runs restore it,
    /// so a pinched map returns to its starting size.
    /// </summary>
    Vec2 oriScale;
    /// <summary>
    /// Set when the key's glide ends; from then on releasing the key does nothing.
    /// </summary>
    bool showInput;

    /// <summary>The map, which can be pinched bigger.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>The word of the question that wins.</summary>
    public required OperateCell textCell { get; init; }

    public required OperateCell keyCell { get; init; }

    /// <summary>The padlock on the chest.</summary>
    public required OperateCell checkCell { get; init; }

    public required Picture circleImg { get; init; }
    public required Label tText { get; init; }
    public required Node keyAn { get; init; }
    public required MyInputField myInputField { get; init; }

    /// <summary>The key first.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>0 the arrow that shows on the map once it is big enough, 1 what the open lock shows.</summary>
    public required Node[] hideChildren { get; init; }

    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        showInput = false;
        if (oriScale == Vec2.Zero)
            oriScale = ctrlCell.Scale;
        ctrlCell.Scale = oriScale;
        oriPos.Restore(cellTrans);
        hideChildren.SetActive(false);
        keyCell.TakesHits = true;
        RingedWord.Reset(circleImg, tText);
        clearNum();
    }

    /// <summary>
    /// Subscribed outside Init, which can run again and would then add the handler twice, giving
    /// two crosses for one entry.
    /// </summary>
    protected override void OnStarted() => myInputField.SubAction += MyInputField_SubAction;

    protected override OperateCell[] Pinchable => [ctrlCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != ctrlCell)
            return;
        // Both axes grow by the same amount and the limits test X alone. The map starts at 0.6, so
        // pinches adding up to 0.4 show the arrow at 1, growth stops at 1.4, and shrinking below 1
        // hides the arrow again.
        var scale = ctrlCell.Scale + new Vec2(value, value);
        if (scale.X < minScale)
            scale = new(minScale, minScale);
        else if (scale.X > maxScale)
            scale = new(maxScale, maxScale);
        hideChildren[0].Active = scale.X >= showScale;
        ctrlCell.Scale = scale;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != keyCell || showInput)
            return;
        if (UiHitted(keyCell.Position, 1) == checkCell)
        {
            // Hits go off before the glide, so the key cannot be caught on its way to the keyhole.
            keyCell.TakesHits = false;
            Glide(keyCell, keyAn.Position, 0.5f, () =>
            {
                showInput = true;
                hideChildren[1].Active = true;
            });
        }
        else
        {
            Cross(keyCell);
            SendHome(keyCell, oriPos, 0.5f);
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != textCell)
            return;
        SolveOnWord(textCell, circleImg, wait: 1);
    }

    /// <summary>
    /// The text is compared with nothing, so no code can win.
    /// </summary>
    void MyInputField_SubAction(string str) => Cross(then: clearNum);

    void clearNum() => myInputField.Clear();

    [Template("193")]
    static Level_193 TreasureRightHere(Stage stage)
    {
        var (word, ring) = RingedWord.Ask(stage);
        stage.Picture("places/soft-sand-beach", at: (0, -40)).Size = (1040, 1040);
        var map = stage.Cell("stationery/treasure-map-with-x", at: (-230, 250)).Scaled(0.6f);
        var arrow = map.Add(new Picture("stationery/map-corner-arrow-up").At((-60, 30)));
        stage.Picture("home/pirate-chest-shut", at: (150, -90));
        var padlock = stage.Cell("ui/padlock", at: (150, -150));
        var keyhole = stage.Marker((150, -170));
        var key = stage.Cell("tools/old-gold-key", at: (260, 250), movable: true).Named("0");
        var field = stage.InputField().Hidden();
        return new()
        {
            ctrlCell = map,
            textCell = word,
            keyCell = key,
            checkCell = padlock,
            circleImg = ring,
            tText = word.Caption,
            keyAn = keyhole,
            myInputField = field,
            cellTrans = [key],
            hideChildren = [arrow, field],
            maxScale = 1.4f,
        };
    }
}
