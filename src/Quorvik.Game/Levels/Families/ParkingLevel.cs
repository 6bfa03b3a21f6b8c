namespace Quorvik.Game;

/// <summary>
/// A car park two screens wide. Up and down drive the car along its own length, left and right turn it on the spot;
/// driving off the right of the first screen scrolls to the second, and back off its left returns. Touching another car
/// starts over; the car is parked once all four of its corners stand over the space.
/// </summary>
public abstract class ParkingLevel : LevelBase
{
    Vec2 oriCarPos, placeOriPos;
    float oriCarTurn;
    bool changeScene, carCanMove = true;
    int state;

    public required Level_35_Trigger car { get; init; }

    /// <summary>The two screens, which scroll together with the car and the parked cars.</summary>
    public required Node playContent { get; init; }

    /// <summary>Marks at the car's four corners.</summary>
    public required Node[] corners { get; init; }

    /// <summary>Driving right past the first on the first screen scrolls forward; left past the second on the second scrolls back.</summary>
    public required Node RTrigger { get; init; }
    public required Node LTrigger { get; init; }

    public required OperateMove UDCtrl { get; init; }
    public required OperateMove LRCtrl { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotateSp { get; init; } = 100;

    /// <summary>Pixels a second.</summary>
    public float moveSp { get; init; } = 100;

    /// <summary>The screen that shows: 0 the first, 1 the second.</summary>
    protected int Screen => state;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        if (oriCarPos == Vec2.Zero)
            (oriCarPos, placeOriPos, oriCarTurn) = (car.Position, playContent.Position, car.Rotation);
        playContent.Position = placeOriPos;
        state = 0;
        car.Position = oriCarPos;
        car.Rotation = oriCarTurn;
        (carCanMove, changeScene) = (true, false);
    }

    protected override void OnStarted()
    {
        UDCtrl.UpCallBack += () => Drive(1);
        UDCtrl.DownCallBack += () => Drive(-1);
        LRCtrl.LeftCallBack += () => Turn(1);
        LRCtrl.RightCallBack += () => Turn(-1);
        car.TriggetAction += CarTrigger_TriggetAction;
    }

    /// <summary>Whether the cell under a corner is part of the space.</summary>
    protected abstract bool IsSpace(OperateCell? cell);

    protected override void OnFrame()
    {
        base.OnFrame();
        HoldOnScreen();
        if (!changeScene && state == 0 && car.Position.X > RTrigger.Position.X)
            Scroll(forward: true);
        else if (!changeScene && state == 1 && car.Position.X < LTrigger.Position.X)
            Scroll(forward: false);
        CheckWin();
    }

    /// <summary>The first screen may be left only to the right, the second only to the left.</summary>
    void HoldOnScreen()
    {
        var (area, at) = (PlayPanel._Instance.Limits, car.Position);
        float x = state == 0 ? Math.Max(at.X, area.Min.X) : Math.Min(at.X, area.Max.X);
        car.Position = (x, Math.Clamp(at.Y, area.Min.Y, area.Max.Y));
    }

    void Scroll(bool forward)
    {
        (changeScene, carCanMove) = (true, false);
        float width = UIPanelManager._Insance._CanvasWidth;
        Glide(playContent, playContent.Position + (forward ? -width : width, 0), forward ? 2 : 1, () =>
        {
            (changeScene, carCanMove) = (false, true);
            state = forward ? 1 : 0;
        });
    }

    void CheckWin()
    {
        if (mask || !corners.All(corner => IsSpace(UiHitted(corner.Position, 0))))
            return;
        carCanMove = false;
        Solve();
    }

    void CarTrigger_TriggetAction(string str)
    {
        if (mask || str != "car")
            return;
        carCanMove = false;
        CrossAndRestart();
    }

    void Drive(float way)
    {
        if (carCanMove)
            car.Position += Vec2.Up.Rotated(car.WorldRotation) * (way * moveSp * Time.Delta);
    }

    void Turn(float way)
    {
        if (carCanMove)
            car.Rotation += way * rotateSp * Time.Delta;
    }

    /// <summary>The car with its crash sensor and corner marks; it takes no touches, so the cells under its corners are found.</summary>
    protected static (Level_35_Trigger Car, Node[] Corners) Car(Node parent, string picture, Vec2 at, float turned)
    {
        var car = parent.Add(new Level_35_Trigger(picture) { Collider = new BoxCollider { Size = (112, 214), IsTrigger = true } }.At(at)).Turned(turned);
        Node[] corners = [.. Stage.Grid(2, 2, (112, 206)).Select(corner => car.Add(new Node().At(corner)))];
        return (car, corners);
    }

    /// <summary>A parked car that the driven one must not touch. Its body is a box of its own named "car", whatever the picture.</summary>
    protected static T Parked<T>(Node parent, T car, Vec2 at, float turned = 0) where T : Picture
    {
        car.Add(new Node { Name = "car", Size = (112, 214), Collider = new BoxCollider { IsTrigger = true } });
        return parent.Add(car.At(at)).Turned(turned);
    }

    /// <summary>The two pads, up and down at the left, left and right at the right.</summary>
    protected static (OperateMove UpDown, OperateMove Sides) Pads(Stage stage) =>
        (stage.DirectionPad(OperateMove.Dir.up, OperateMove.Dir.down).At((-300, -475)),
         stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.right).At((300, -475)));
}
