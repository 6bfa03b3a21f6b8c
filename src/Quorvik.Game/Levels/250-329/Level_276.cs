/*
 * Runs a shooting level driven by three flags: the arrow rides the sliding bow until a tap, which
 * stops the bow and decides hit or miss at once from the arrow's x. A hit is flown by Glide and
 * ends in Solve; a miss is flown by Step up to the top of the frame, where the bow is armed again.
 */
namespace Quorvik.Game;

/// <summary>The toy bow slides to and fro under the target; an arrow loosed right below it sticks in the middle.</summary>
public sealed class Level_276 : TimingLevel
{
    /// <summary>
    /// The upward distance from the arrow's rest to winPos, and the seconds the winning flight
    /// takes over it: in TargetPractice 350 at 1500 a second, about 0.23. The bow slides sideways,
    /// so one measurement in Init holds for every shot.
    /// </summary>
    float yDis, winSp;
    bool canMove, canShoot, canWin;

    /// <summary>The bow, which slides between <see cref="borderL"/> and <see cref="borderR"/> on the line of <see cref="borderB"/>.</summary>
    public required Node moveRect { get; init; }

    public required Node arrowRect { get; init; }

    /// <summary>Where the arrow rests on the bow.</summary>
    public required Node arrowOri { get; init; }

    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    public required Node borderB { get; init; }

    /// <summary>The left and right x between which an arrow hits.</summary>
    public required Node winLan { get; init; }

    public required Node winRan { get; init; }

    public required Node winPos { get; init; }

    public required Node winHeart { get; init; }

    /// <summary>
    /// Step stores what StepX returns here each frame; Init does not reset it, so a new attempt
    /// starts with the last value.
    /// </summary>
    public float moveSpeed { get; set; } = 420;

    public float arrowSpeed { get; init; } = 1500;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (canMove, canShoot, canWin) = (true, true, false);
        winHeart.Active = false;
        // The bow is placed before the arrow because arrowOri is its child and moves with it.
        moveRect.Position = (Rng.Range(borderL.Position.X, borderR.Position.X), borderB.Position.Y);
        arrowRect.KillTweens();
        arrowRect.Position = arrowOri.Position;
        yDis = Math.Abs(winPos.Position.Y - arrowRect.Position.Y);
        winSp = yDis / arrowSpeed;
    }

    protected override void Step()
    {
        if (canMove)
            moveSpeed = ToAndFro.StepX(moveRect, moveSpeed, borderL, borderR);
        if (canShoot)
        {
            arrowRect.Position = arrowOri.Position;
            return;
        }
        // On a hit the glide moves the arrow, so Step must leave it alone.
        if (canWin)
            return;
        arrowRect.Position += (0, Time.Delta * arrowSpeed);
        if (StopsAtFrameTop(arrowRect))
        {
            (canShoot, canMove) = (true, true);
            Cross();
        }
    }

    protected override void OnTap()
    {
        if (!canShoot)
            return;
        (canShoot, canMove) = (false, false);
        // On a miss both flags stay false, which hands the flight to Step. In TargetPractice the
        // arrow's x is judged against 70 and 150, 40 either side of the target's middle at 110.
        if (!ToAndFro.Between(arrowRect.Position.X, winLan.Position.X, winRan.Position.X))
            return;
        canWin = true;
        Glide(arrowRect, winPos.Position, winSp, () =>
        {
            winHeart.Active = true;
            Solve(wait: 1);
        });
    }

    [Template("276")]
    static Level_276 TargetPractice(Stage stage)
    {
        stage.Picture("places/fair-stall", at: (0, 90));
        stage.Picture("toys/target-on-stand", at: (110, 300));
        var bow = stage.Add(new Node(), at: (0, -170)).With(new Picture("toys/toy-bow-drawn").Turned(-90));
        var rest = bow.Add(new Node().At((0, 40)));
        return new()
        {
            moveRect = bow,
            arrowRect = stage.Picture("toys/suction-cup-arrow").Turned(-90),
            arrowOri = rest,
            borderL = stage.Marker((-370, -170)),
            borderR = stage.Marker((370, -170)),
            borderB = stage.Marker((0, -170)),
            winLan = stage.Marker((70, 0)),
            winRan = stage.Marker((150, 0)),
            winPos = stage.Marker((110, 220)),
            winHeart = stage.Picture("shop/heart", at: (290, 420)).Hidden(),
        };
    }
}
