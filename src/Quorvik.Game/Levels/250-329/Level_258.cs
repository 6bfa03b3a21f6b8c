namespace Quorvik.Game;

/// <summary>The kitten won't come down from the high end of the seesaw, but the girl can walk along it and bring that end down.</summary>
public sealed class Level_258 : LevelBase
{
    readonly HomePlaces cellPos = new();
    float lerpValue, allDIs;

    /// <summary>Where the girl may be taken hold of; her picture stands on the plank as it tilts.</summary>
    public required OperateCell girlCell { get; init; }
    public required Node girlImg { get; init; }
    public required Node balanceTran { get; init; }
    public required Node oriTran { get; init; }

    /// <summary>The far end of her way, level with and to the right of <see cref="oriTran"/>.</summary>
    public required Node winTran { get; init; }
    public required Node tempRect { get; init; }

    /// <summary>Where the tick shows: above the raised end, clear of the girl and the kitten brought down.</summary>
    public required Node tickAn { get; init; }
    public Node[] cellTrans { get; init; } = [];

    /// <summary>The seesaw's turn with the girl at the start and at the far end.</summary>
    public float LeftV { get; init; } = 15;
    public float RightV { get; init; } = -15;

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        lerpValue = 0;
        allDIs = Vec2.Distance(oriTran.Position, winTran.Position);
        ChangeTran();
    }

    void ChangeTran()
    {
        float share = Math.Clamp(lerpValue, 0, 1);
        girlCell.Position = Vec2.Lerp(oriTran.Position, winTran.Position, share);
        balanceTran.WorldRotation = Angles.Lerp(LeftV, RightV, share);
        // Her feet keep to the plank, which passes through the pivot.
        float along = girlCell.LocalPosition.X - balanceTran.LocalPosition.X;
        girlImg.LocalPosition = (0, along * MathF.Tan(balanceTran.Rotation * MathF.PI / 180));
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var finger = Input.PointerPosition;
        if (target != girlCell || Vec2.Distance(finger, checkOnclick) < onClickLimit || Math.Abs(finger.X - checkOnclick.X) < vectorLRLimit)
            return;
        tempRect.Position = finger;
        float x = Math.Clamp(tempRect.Position.X, oriTran.Position.X, winTran.Position.X);
        lerpValue = (x - oriTran.Position.X) / allDIs;
        ChangeTran();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (cellPos.Of(target) is not null)
        {
            Cross(target);
            SendHome(target, cellPos, 0.5f);
        }
        else if (lerpValue >= 0.9f)
            Solve(tickAn);
    }

    [Template("258")]
    static Level_258 KittenOnTheSeesaw(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60));
        Vec2 pivot = (0, -250);
        stage.Picture("toys/seesaw-stand", at: pivot - (0, 62));
        var plank = stage.Picture("toys/seesaw-plank-long", at: pivot);
        plank.Add(new Picture("animals/loaf-kitten").At((330, 100)));
        var girl = stage.Area("girl", at: default, size: (240, 420));
        var picture = girl.Add(new Picture("people/girl"));
        return new()
        {
            girlCell = girl,
            girlImg = picture,
            balanceTran = plank,
            oriTran = stage.Marker(pivot + (-330, 208)),
            winTran = stage.Marker(pivot + (170, 208)),
            tempRect = stage.Marker(default),
            tickAn = stage.Marker((-230, 60)),
            cellTrans = [stage.Cell("food/fish-fresh-blue", at: (-330, -470), movable: true).Named("0")],
        };
    }
}
