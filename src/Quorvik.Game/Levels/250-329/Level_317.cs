namespace Quorvik.Game;

/// <summary>No key opens the rusty padlock, but a good long shake of the phone rattles it to pieces.</summary>
public sealed class Level_317 : LevelBase
{
    Vec2[] manPathArray = [];
    int sharkNums;

    /// <summary>The gardener, waiting behind the shut door.</summary>
    public required Node manTran { get; init; }

    /// <summary>Where the tick shows: clear of the gardener walking free through the gate.</summary>
    public required Node tickAn { get; init; }

    /// <summary>His way out, first to last.</summary>
    public required Node[] manPath { get; init; }

    /// <summary>The child outside.</summary>
    public required Node youTran { get; init; }

    /// <summary>The child's startled look at the moment the lock gives.</summary>
    public required Node youFace { get; init; }

    public required Node lockTran { get; init; }

    /// <summary>The shut door.</summary>
    public required Node door1 { get; init; }

    /// <summary>The open door.</summary>
    public required Node door2 { get; init; }

    /// <summary>Degrees the child leans back at the win.</summary>
    public float youRotate { get; init; } = 12;

    /// <summary>Seconds that the lock takes to break.</summary>
    public float lockSp { get; init; } = 0.5f;

    /// <summary>Seconds of the walk out.</summary>
    public float manMoveSp { get; init; } = 1.6f;

    public override void Init()
    {
        base.Init();
        mask = false;
        openShark = true;
        win = false;
        sharkNums = sharkLimit;
        if (manPathArray.Length == 0)
            manPathArray = [.. manPath.Select(point => point.Position)];
        manTran.KillTweens();
        manTran.Position = manPathArray[0];
        youTran.Rotation = 0;
        lockTran.KillTweens();
        lockTran.Scale = Vec2.One;
        lockTran.Rotation = 0;
        (door1.Active, door2.Active, youFace.Active) = (true, false, false);
        manTran.MoveToBack();
    }

    protected override void SharkDevice()
    {
        if (--sharkNums > 0)
        {
            // Each shake rattles the old padlock harder, so that the shaking is seen to work on it.
            lockTran.KillTweens();
            lockTran.Turned(0).PunchRotation(4 + 3 * (sharkLimit - sharkNums), 0.4f);
            return;
        }
        base.SharkDevice();
        lockTran.KillTweens();
        lockTran.Rotation = 0;
        mask = win = true;
        youFace.Active = true;
        youTran.Rotation = youRotate;
        lockTran.TweenScale(0, lockSp).Eased(Ease.InBack).OnComplete(() =>
        {
            (door1.Active, door2.Active) = (false, true);
            manTran.TweenPath(manPathArray, manMoveSp, onWaypoint: reached =>
                {
                    if (reached >= 1)
                        manTran.MoveToFront();
                })
                .Eased(Ease.Linear)
                .OnComplete(() => Solve(tickAn, wait: 1));
        });
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is not null)
            Cross(cellTarget);
    }

    [Template("317")]
    static Level_317 GardenDoor(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60)).Size = (1040, 1040);
        var gardener = stage.Picture("people/man-in-sun-cap", at: (130, -40));
        var shut = stage.Cell("places/front-door-shut", at: (130, 0));
        var open = stage.Picture("places/front-door-open", at: (130, 0)).Hidden();
        var padlock = stage.Cell("home/padlock-closed", at: (190, -20));
        var child = stage.Picture("people/child", at: (-300, -160));
        var startled = child.Add(new Picture("ui/worry-drop").At((80, 170)));
        stage.Picture("nature/round-bush", at: (-330, 240));
        return new()
        {
            manTran = gardener,
            tickAn = stage.Marker((390, 330)),
            manPath = [stage.Marker((130, -40)), stage.Marker((110, -120)), stage.Marker((-20, -230)), stage.Marker((-110, -240))],
            youTran = child,
            youFace = startled,
            lockTran = padlock,
            door1 = shut,
            door2 = open,
            sharkLimit = 8,
        };
    }
}
