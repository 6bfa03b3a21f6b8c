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

    /// <summary>The car, the two screens it drives over, and the pads that drive it.</summary>
    public required CarPark park { get; init; }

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
            (oriCarPos, placeOriPos, oriCarTurn) = (park.car.Position, park.playContent.Position, park.car.Rotation);
        park.playContent.Position = placeOriPos;
        state = 0;
        park.car.Position = oriCarPos;
        park.car.Rotation = oriCarTurn;
        (carCanMove, changeScene) = (true, false);
    }

    protected override void OnStarted()
    {
        FitView();
        park.UDCtrl.UpCallBack += () => Drive(1);
        park.UDCtrl.DownCallBack += () => Drive(-1);
        park.LRCtrl.LeftCallBack += () => Turn(1);
        park.LRCtrl.RightCallBack += () => Turn(-1);
        park.car.TriggetAction += CarTrigger_TriggetAction;
    }

    /// <summary>The view that cuts the car park takes the scene's frame, which a long question makes shorter.</summary>
    void FitView()
    {
        if (park.playContent.Parent is not { ClipsChildren: true } view)
            return;
        var (frame, lot) = (SceneFrame, park.playContent.Position);
        (view.Position, view.Size) = (frame.Centre, frame.Size);
        park.playContent.Position = lot;
    }

    /// <summary>Whether the cell under a corner is part of the space.</summary>
    protected abstract bool IsSpace(OperateCell? cell);

    protected override void OnFrame()
    {
        base.OnFrame();
        HoldOnScreen();
        if (!changeScene && state == 0 && park.car.Position.X > park.RTrigger.Position.X)
            Scroll(forward: true);
        else if (!changeScene && state == 1 && park.car.Position.X < park.LTrigger.Position.X)
            Scroll(forward: false);
        CheckWin();
    }

    /// <summary>
    /// The car is held with all of its picture in the scene, but the first screen may be left to the right and the second
    /// to the left. A scroll carries the car with the car park, so it comes to rest wholly on the screen it goes to.
    /// </summary>
    void HoldOnScreen()
    {
        var (frame, open) = (SceneFrame, new Vec2(UIPanelManager._Insance._CanvasWidth * 2, 0));
        KeepWithin(park.car, state == 0 ? Rect.Around(frame.Min, frame.Max + open) : Rect.Around(frame.Min - open, frame.Max));
    }

    void Scroll(bool forward)
    {
        (changeScene, carCanMove) = (true, false);
        float width = UIPanelManager._Insance._CanvasWidth;
        Glide(park.playContent, park.playContent.Position + (forward ? -width : width, 0), forward ? 2 : 1, () =>
        {
            (changeScene, carCanMove) = (false, true);
            state = forward ? 1 : 0;
        });
    }

    void CheckWin()
    {
        if (mask || !park.corners.All(corner => IsSpace(UiHitted(corner.Position, 0))))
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
            park.car.Position += Vec2.Up.Rotated(park.car.WorldRotation) * (way * moveSp * Time.Delta);
    }

    void Turn(float way)
    {
        if (carCanMove)
            park.car.Rotation += way * rotateSp * Time.Delta;
    }

    /// <summary>The car with its crash sensor and corner marks; it takes no touches, so the cells under its corners are found.</summary>
    static (Level_35_Trigger Car, Node[] Corners) Car(Node parent, string picture, Vec2 at, float turned)
    {
        var car = parent.Add(new Level_35_Trigger(picture) { Collider = new BoxCollider { Size = (112, 214), IsTrigger = true } }.At(at)).Turned(turned);
        Node[] corners = [.. Stage.Grid(2, 2, (112, 206)).Select(corner => car.Add(new Node().At(corner)))];
        return (car, corners);
    }

    /// <summary>
    /// The two screens of the car park side by side, the first on the stage, seen through the scene's frame: a car that
    /// drives past its edge is cut there, and is not drawn over the play screen's bars.
    /// </summary>
    protected static Node Lot(Stage stage, string picture)
    {
        var view = stage.View("car-park");
        var lot = view.Add(new Node { Name = "car-park" });
        lot.Add(new Picture(picture).At((540, 0)));
        return lot;
    }

    /// <summary>A parked car that the driven one must not touch. Its body is a box of its own named "car", whatever the picture.</summary>
    protected static T Parked<T>(Node parent, T car, Vec2 at, float turned = 0) where T : Picture
    {
        car.Add(new Node { Name = "car", Size = (112, 214), Collider = new BoxCollider { IsTrigger = true } });
        return parent.Add(car.At(at)).Turned(turned);
    }

    /// <summary>
    /// The car on <paramref name="lot"/>, the marks that scroll it from one screen to the other, and the two pads, up and
    /// down at the left, left and right at the right.
    /// </summary>
    protected static CarPark DriveOn(Stage stage, Node lot, string picture, Vec2 at, float turned)
    {
        var (car, corners) = Car(lot, picture, at, turned);
        return new(
            car: car,
            playContent: lot,
            corners: corners,
            UDCtrl: stage.DirectionPad(OperateMove.Dir.up, OperateMove.Dir.down).At((-300, -475)),
            LRCtrl: stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.right).At((300, -475)),
            RTrigger: lot.Add(new Node().At((500, 0))),
            LTrigger: lot.Add(new Node().At((460, 0))));
    }
}

/// <summary>
/// What a car park is driven with: the car with marks at its four corners, the two screens (which scroll together with
/// the car and the parked cars), the pads, and the marks past which the car scrolls the screens: right past
/// <c>RTrigger</c> on the first screen forward, left past <c>LTrigger</c> on the second back.
/// </summary>
public sealed record CarPark(
    Level_35_Trigger car, Node playContent, Node[] corners, OperateMove UDCtrl, OperateMove LRCtrl, Node RTrigger, Node LTrigger);
