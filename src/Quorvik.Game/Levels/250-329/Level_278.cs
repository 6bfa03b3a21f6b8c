/*
 * Slides a shot sideways along a rail and, once launched, judges it only by its x at that moment.
 * Init places the shot, works out the flight time and puts the win picture back to its state
 * before a win. Step then runs each frame: it slides the shot while canMove holds, leaves it alone
 * once canWin is set, and otherwise flies a miss upwards until it is put back on the rail.
 * InWindow and Caught give the base class the test for a catch and what it shows.
 */
namespace Quorvik.Game;

/// <summary>The rocket slides along its rail; launched right under the moon, it lands there and plants its flag.</summary>
public sealed class Level_278 : LaunchLevel
{
    float yDis;

    /// <summary>The rocket slides between <see cref="borderL"/> and <see cref="borderR"/> on the line of <see cref="arrowOri"/>.</summary>
    public required Node arrowOri { get; init; }

    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    public required Node winLan { get; init; }

    public required Node winRan { get; init; }

    /// <summary>Shown at the win; with <see cref="layerChange"/> -1 hidden until then.</summary>
    public Node? winObjShow { get; init; }

    /// <summary>Where the win picture is drawn among its siblings before the win, or -1 to hide it.</summary>
    public int layerChange { get; init; } = -1;

    public float moveSpeed { get; set; } = 400;

    public override void Init()
    {
        base.Init();
        moveRect.Position = (Rng.Range(borderL.Position.X, borderR.Position.X), arrowOri.Position.Y);
        // The distance needs the position set just above. Only y counts, as the shot flies
        // straight up, so the random x never changes the flight time: the dart covers 500 at 1600
        // a second, giving 0.3125.
        yDis = Math.Abs(winPos.Position.Y - moveRect.Position.Y);
        winSp = yDis / arrowSpeed;
        if (winObjShow is null)
            return;
        // A win in an earlier attempt leaves the picture shown or in front, so each Init has to
        // hide it or send it back to its layer.
        if (layerChange == -1)
            winObjShow.Active = false;
        else
            winObjShow.SiblingIndex = layerChange;
    }

    protected override void Step()
    {
        if (canMove)
        {
            // The speed handed back is kept for the next frame. Init doesn't reset it, so a new
            // attempt carries on with the last one's.
            moveSpeed = ToAndFro.StepX(moveRect, moveSpeed, borderL, borderR);
            return;
        }
        if (canWin)
            return;
        moveRect.Position += (0, Time.Delta * arrowSpeed);
        // A miss ends only here: sliding resumes from tempMovePos, and canMove keeps this branch
        // from running again on the next frame.
        if (StopsAtFrameTop(moveRect))
        {
            (canMove, moveRect.Position) = (true, tempMovePos);
            Cross();
        }
    }

    /// <summary>
    /// For the rocket the window runs from -205 to -115, centred on the moon's x of -160: a launch
    /// at -150 is caught, one at -100 misses.
    /// </summary>
    protected override bool InWindow => ToAndFro.Between(moveRect.Position.X, winLan.Position.X, winRan.Position.X);

    protected override void Caught()
    {
        if (winObjShow is not null)
        {
            winObjShow.Active = true;
            if (layerChange != -1)
                winObjShow.MoveToFront();
        }
        Solve(wait: 1);
    }

    [Template("278")]
    static Level_278 MoonRocket(Stage stage)
    {
        stage.Picture("nature/evening-sky", at: (0, 120));
        stage.Picture("nature/moon-behind-cloud", at: (-160, 340));
        var flag = stage.Picture("toys/pennant-with-star", at: (-60, 440));
        stage.Add(new Picture(new Frame(999)) { Color = Palette.Grey, Size = (960, 40) }, at: (0, -300));
        return new()
        {
            moveRect = stage.Picture("toys/rocket-toy", at: (0, -190)).Scaled(0.6f),
            arrowOri = stage.Marker((0, -190)),
            borderL = stage.Marker((-420, -190)),
            borderR = stage.Marker((420, -190)),
            winLan = stage.Marker((-205, 0)),
            winRan = stage.Marker((-115, 0)),
            winPos = stage.Marker((-160, 300)),
            winObjShow = flag,
        };
    }

    [Template("game99_7", Pack = LevelType.game99, Number = 7)]
    static Level_278 PopTheBalloon(Stage stage)
    {
        // Laid before the fairground, the burst stays covered by it at layer 0 without being
        // hidden, until Caught moves it to the front.
        var burst = stage.Picture("toys/little-balloon-burst", at: (150, 330)).Scaled(1.3f);
        stage.Picture("places/fairground", at: (0, 90));
        stage.Picture("toys/little-balloon", at: (150, 330)).Scaled(1.2f);
        stage.Add(new Picture(new Frame(999)) { Color = Palette.Wood, Size = (960, 40) }, at: (0, -300));
        return new()
        {
            moveRect = stage.Picture("toys/dart-flying-up", at: (0, -200)),
            arrowOri = stage.Marker((0, -200)),
            borderL = stage.Marker((-440, -200)),
            borderR = stage.Marker((440, -200)),
            winLan = stage.Marker((110, 0)),
            winRan = stage.Marker((190, 0)),
            winPos = stage.Marker((150, 300)),
            winObjShow = burst,
            layerChange = 0,
            moveSpeed = 520,
            arrowSpeed = 1600,
        };
    }
}
