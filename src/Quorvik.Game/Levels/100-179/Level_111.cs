namespace Quorvik.Game;

/// <summary>The old bridge breaks under the car but holds a man on foot: the car is stopped and the driver walks across.</summary>
public sealed class Level_111 : LevelBase
{
    const int Driving = 0, Stopped = 1, Crossed = 2, Idle = 3;

    readonly HomePlaces cellPos = new();
    RoutineHandle? drive, walk;
    Vec2 carOri;
    int state = Idle;
    bool carPause;

    /// <summary>The car, and the driver in it, who can be tapped once the car has stopped.</summary>
    public required OperateCell resultCar { get; init; }
    public required OperateCell resultMan { get; init; }

    /// <summary>The man who walks, hidden until he gets out, and where he gets out.</summary>
    public required Node manTran { get; init; }
    public required Node carAnchor { get; init; }

    public required Picture brigeImg { get; init; }

    /// <summary>The middle of the bridge, its far end (where the car is heading) and where the man walks to.</summary>
    public required Node anchorCenter { get; init; }
    public required Node anchorRight { get; init; }
    public required Node anchorEnd { get; init; }

    /// <summary>The bridge whole and broken, the car with its driver and without.</summary>
    public required Sprite[] sprites { get; init; }

    public Node[] cellTrans { get; init; } = [];

    public override void Init()
    {
        base.Init();
        drive?.Stop();
        walk?.Stop();
        (state, carPause) = (Driving, false);
        cellPos.Restore([.. cellTrans, resultCar]);
        carOri = cellPos.Of(resultCar)!.Value;

        // He waits short of the far end, so that a man who never got out cannot count as across.
        (manTran.Active, manTran.Position) = (false, carOri);
        brigeImg.Sprite = sprites[0];
        resultCar.Sprite = sprites[2];
        resultMan.TakesHits = false;
        drive = Run(CarMove(10));
    }

    Routine CarMove(float time)
    {
        var to = anchorRight.Position;
        for (float elapsed = 0; elapsed < time && !carPause; elapsed += Time.Delta)
        {
            resultCar.Position = Vec2.Lerp(carOri, to, elapsed / time);
            yield return Wait.Frame;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state == Driving && resultCar.Position.X > anchorCenter.Position.X)
        {
            carPause = true;
            brigeImg.Sprite = sprites[1];
            state = Stopped;
            CrossAndRestart();
        }
        else if (state == Stopped && manTran.Position.X > anchorRight.Position.X)
        {
            state = Crossed;
            Solve();
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        if (state == Driving && target == resultCar)
        {
            (state, carPause, resultMan.TakesHits) = (Stopped, true, true);
        }
        else if (state == Stopped && target == resultMan)
        {
            (resultCar.Sprite, resultMan.TakesHits) = (sprites[3], false);
            (manTran.Position, manTran.Active) = (carAnchor.Position, true);
            walk = Run(MoveTo(manTran, anchorEnd.Position, 5));
        }
    }

    [Template("111")]
    static Level_111 WeakBridge(Stage stage)
    {
        stage.Picture("places/gorge-with-river", at: (0, -200));
        stage.Picture("nature/sun", at: (300, 330));
        var bridge = stage.Picture("places/plank-bridge-whole", at: (0, -96));
        var man = stage.Picture("people/driver-walking", at: (-400, 43));
        var car = stage.Cell("vehicles/red-car-with-driver", at: (-360, 25));
        var driver = car.Add(new OperateCell { Name = "driver", Size = (130, 120) }.At((24, 30)));
        var door = car.Add(new Node().At((20, 20)));
        return new()
        {
            resultCar = car,
            resultMan = driver,
            manTran = man,
            carAnchor = door,
            brigeImg = bridge,
            anchorCenter = stage.Marker((0, 0)),
            anchorRight = stage.Marker((190, 0)),
            anchorEnd = stage.Marker((420, 45)),
            sprites = ["places/plank-bridge-whole", "places/plank-bridge-broken", "vehicles/red-car-with-driver", "vehicles/red-car-empty"],
        };
    }
}
