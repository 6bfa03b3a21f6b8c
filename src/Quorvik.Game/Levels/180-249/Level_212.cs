namespace Quorvik.Game;

/// <summary>The paw prints lead to the heap where the bone is buried: rubbing it digs the bone out, and the dog takes it.</summary>
public sealed class Level_212 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool canWin;

    /// <summary>The bone, hidden until it is dug up.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>The dog, where the bone goes.</summary>
    public required OperateCell resultCell2 { get; init; }

    /// <summary>The heap the prints lead to.</summary>
    public required OperateCell checkCEll { get; init; }

    public required Node winPos { get; init; }
    public required Node oriPOs { get; init; }
    public required Node showPos { get; init; }

    /// <summary>The dog, glum and then glad.</summary>
    public required Picture boxImg { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>A heart that shows once the dog has his bone.</summary>
    public required Node messObj { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        canWin = false;
        oriPos.Restore(cellTrans);
        boxImg.Sprite = sprites[0];
        messObj.Active = false;
        resultCell.Active = false;
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == resultCell)
            resultCell.MoveToFront();
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (canWin || target != checkCEll)
            return;
        canWin = true;
        resultCell.Position = oriPOs.Position;
        resultCell.Active = true;
        Glide(resultCell, showPos.Position, 0.5f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == resultCell && UiHitted(resultCell.Position, 1) == resultCell2)
        {
            Accept();
            Glide(resultCell, winPos.Position, 0.5f, () =>
            {
                boxImg.Sprite = sprites[1];
                messObj.Active = true;
                Marks.ShowTrue(tickAn, () => ShowAction(1));
            });
        }
        else if (cellTrans.Contains(target))
        {
            Cross(target);
            SendHome(target, oriPos, 0.5f);
        }
    }

    /// <summary>Where the tick shows: beside the dog, clear of him with his bone.</summary>
    public required Node tickAn { get; init; }

    [Template("212")]
    static Level_212 BuriedBone(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60));
        var dog = stage.Picture("animals/dog", at: (-250, 200));
        var heart = stage.Picture("ui/heart", at: (-170, 400));
        var dogSpot = stage.Area("dog-spot", at: (-250, 200), size: (300, 330));
        stage.Picture("animals/muddy-paw-print", at: (-60, -120)).Turned(-30);
        stage.Picture("animals/muddy-paw-print", at: (60, -230)).Turned(-30);
        stage.Picture("animals/muddy-paw-print", at: (180, -330)).Turned(-30);
        var bone = stage.Cell("food/dog-biscuit-bone", at: (300, -440), movable: true).Hidden();
        stage.Picture("nature/soil-heap", at: (-320, -260));
        stage.Picture("nature/soil-heap", at: (330, 40));
        var heap = stage.Cell("nature/soil-heap", at: (300, -420));
        var spade = stage.Cell("tools/garden-spade", at: (-90, -330), movable: true).Turned(20).Named("0");
        return new()
        {
            resultCell = bone,
            resultCell2 = dogSpot,
            checkCEll = heap,
            winPos = stage.Marker((-180, 150)),
            tickAn = stage.Marker((80, 250)),
            oriPOs = stage.Marker((300, -440)),
            showPos = stage.Marker((120, -430)),
            boxImg = dog,
            sprites = ["animals/dog", "animals/dog-giggling"],
            messObj = heart,
            cellTrans = [spade],
        };
    }
}
