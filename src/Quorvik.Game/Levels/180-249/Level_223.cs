namespace Quorvik.Game;

/// <summary>Shaking the tree drops nothing; the deer's neck stretches when its head is dragged up, all the way to the apple.</summary>
public sealed class Level_223 : LevelBase
{
    const float RestHeight = 512, ShortestStretch = 512, LongestStretch = 880, Reach = 790;

    static readonly Vec2 NoDrag = (-999, -999);

    int sharkNums;
    bool shakeEnd;
    Vec2 off = NoDrag;

    public required OperateCell treeCell { get; init; }

    /// <summary>The deer's head, where the stretch starts.</summary>
    public required OperateCell deerCell { get; init; }

    /// <summary>The part of the tree that shakes.</summary>
    public required Node treeTran { get; init; }

    /// <summary>The top of the neck at rest.</summary>
    public required Node deerTopAn { get; init; }

    /// <summary>The neck, standing on <see cref="neckBase"/>; its height follows the drag.</summary>
    public required Node deerImg { get; init; }

    public required Node neckBase { get; init; }

    /// <summary>An invisible handle that follows the finger.</summary>
    public required Node tempDragTran { get; init; }

    /// <summary>Shakes or taps per cross.</summary>
    public int intitSharkNum { get; init; } = 2;

    /// <summary>Seconds that a shake of the tree lasts.</summary>
    public float interval { get; init; } = 0.4f;

    /// <summary>Screen pixels to a unit of neck, so that the longest neck still fits under the question.</summary>
    public float unit { get; init; } = 0.7f;

    float NeckHeight => deerImg.Size.Y / unit;

    public override void Init()
    {
        base.Init();
        openShark = true;
        sharkNums = intitSharkNum;
        SetNeck(RestHeight);
        off = NoDrag;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!shakeEnd)
            return;
        treeTran.Rotation = Angles.StepTowards(treeTran.Rotation, 0, Math.Max(1, Math.Abs(Angles.Between(treeTran.Rotation, 0)) * Time.Delta * 10));
        if (Math.Abs(Angles.Between(treeTran.Rotation, 0)) < 1)
            (treeTran.Rotation, shakeEnd) = (0, false);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != deerCell)
            return;
        var finger = Input.PointerPosition;
        if (off == NoDrag)
        {
            tempDragTran.Position = deerTopAn.Position;
            off = finger - tempDragTran.Position;
        }
        tempDragTran.Position = finger - off;
        float tempY = (tempDragTran.Position.Y - neckBase.Position.Y) / unit;
        if (tempY is > ShortestStretch and <= LongestStretch)
            SetNeck(tempY);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == deerCell && NeckHeight >= Reach - 0.01f)
            Solve();
        off = NoDrag;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target != treeCell)
            return;
        SharkTree();
        if (--sharkNums > 0)
            return;
        sharkNums = intitSharkNum;
        Cross();
    }

    protected override void SharkDevice()
    {
        sharkNums--;
        SharkTree();
        if (sharkNums > 0)
            return;
        base.SharkDevice();
        sharkNums = intitSharkNum;
        Cross();
    }

    void SharkTree()
    {
        shakeEnd = false;
        treeTran.KillTweens();
        treeTran.ShakeRotation(interval, 14).OnComplete(() => shakeEnd = true);
    }

    // The neck grows up from its base, and the head rides on its top.
    void SetNeck(float height)
    {
        deerImg.Size = (deerImg.Size.X, height * unit);
        deerImg.Position = neckBase.Position + (0, height * unit / 2);
        deerCell.Position = neckBase.Position + (40, height * unit + 40);
    }

    [Template("223")]
    static Level_223 AppleTree(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -380));
        stage.Picture("nature/tall-tree-trunk", at: (80, -140));
        var crown = stage.Cell("nature/apple-tree-crown", at: (60, 330));
        var neckBase = stage.Marker((-220, -330));
        var neck = stage.Add(new Picture(new Frame(50)) { Name = "deer-neck", Color = Palette.Wood, Size = (110, 358) }, at: (-220, -150));
        stage.Picture("animals/long-neck-deer-body", at: (-300, -420));
        var head = stage.Cell("animals/long-neck-deer-head", at: (-180, 68));
        return new()
        {
            treeCell = crown,
            treeTran = crown,
            deerCell = head,
            neckBase = neckBase,
            deerImg = neck,
            deerTopAn = stage.Marker((-220, 28)),
            tempDragTran = stage.Marker((-220, 28)),
        };
    }
}
