/*
 * Runs a round of timed drops. Init puts the carrier at a random place on its line and works out
 * how long a drop to each target takes. Step then carries the load, leaves it to a running glide
 * or lets it fall as a miss, as canMove and canWin tell it. OnTap ends the carrying and, over a
 * target not yet hit, calls Drop, whose callback shows the hit and hands control back to Step.
 * Once both targets are hit the level is solved.
 */
namespace Quorvik.Game;

/// <summary>The gull flies to and fro with a fish; dropped right over a hungry chick it lands in its beak, once for each chick.</summary>
public sealed class Level_299 : TimingLevel
{
    /// <summary>
    /// Seconds, not speeds: how long the glide to the first and to the second target lasts, worked
    /// out in Init.
    /// </summary>
    float winSp0, winSp1;
    /// <summary>
    /// -1 until the target is hit, then 1; a miss leaves them alone, so an earlier hit still
    /// counts.
    /// </summary>
    int winFlag1, winFlag2;
    /// <summary>
    /// Carrying is (true, false), a miss falling is (false, false) and a glide to a target is
    /// (false, true).
    /// </summary>
    bool canMove, canWin;

    /// <summary>The carrier, which flies between <see cref="borderL"/> and <see cref="borderR"/> on the line of <see cref="borderT"/>.</summary>
    public required Node moveRect { get; init; }

    public required Node arrowRect { get; init; }

    /// <summary>Where the load hangs from the carrier.</summary>
    public required Node arrowOri { get; init; }

    public required Node borderL { get; init; }

    public required Node borderR { get; init; }

    public required Node borderT { get; init; }

    public required Node borderB { get; init; }

    /// <summary>The ground, put on <see cref="borderB"/>.</summary>
    public required Node footTran { get; init; }

    public required Node winLan1 { get; init; }

    public required Node winRan1 { get; init; }

    public required Node winLan2 { get; init; }

    public required Node winRan2 { get; init; }

    public required Node winPos1 { get; init; }

    public required Node winPos2 { get; init; }

    /// <summary>Shown when the first and when the second target is hit.</summary>
    public required Node[] winShowObjs { get; init; }

    /// <summary>What each target looks like until it is hit, hidden then.</summary>
    public Node[] waitingObjs { get; init; } = [];

    /// <summary>
    /// Step stores what StepX returns, so the value from one frame feeds the next; Init does not
    /// set it back.
    /// </summary>
    public float moveSpeed { get; set; } = 380;

    public float arrowSpeed { get; init; } = 1300;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (canMove, canWin, winFlag1, winFlag2) = (true, false, -1, -1);
        moveRect.Position = (Rng.Range(borderL.Position.X, borderR.Position.X), borderT.Position.Y);
        arrowRect.KillTweens();
        // Must come after the carrier is placed, since the hold hangs from it, and before the
        // times below, which measure from here.
        arrowRect.Position = arrowOri.Position;
        footTran.Position = borderB.Position;
        // Height over speed makes the glide as fast as a miss. In template 299 the load hangs at
        // 380 - 90 = 290 and the target is at -60, so 350 / 1300 gives about 0.27 seconds.
        winSp0 = Math.Abs(winPos1.Position.Y - arrowRect.Position.Y) / arrowSpeed;
        winSp1 = Math.Abs(winPos2.Position.Y - arrowRect.Position.Y) / arrowSpeed;
        winShowObjs.SetActive(false);
        waitingObjs.SetActive(true);
        arrowRect.Active = true;
    }

    protected override void Step()
    {
        if (canMove)
        {
            moveSpeed = ToAndFro.StepX(moveRect, moveSpeed, borderL, borderR);
            arrowRect.Position = arrowOri.Position;
            return;
        }
        // The glide's tween is moving the load; falling here as well would pull it off its path.
        if (canWin)
            return;
        arrowRect.Position -= (0, Time.Delta * arrowSpeed);

        // A miss goes down until it meets the bottom of the scene, not on over the buttons below it.
        if (StopsAtFrameBottom(arrowRect) || arrowRect.Position.Y <= PlayPanel._Instance._Bottom.Position.Y)
        {
            // The next Step snaps the load back to the hold, so the player can try again without a
            // restart.
            canMove = true;
            Cross();
        }
    }

    protected override void OnTap()
    {
        if (!canMove)
            return;
        // Set before the windows are tested: if neither matches, nothing more is done here and
        // Step lets the load fall.
        canMove = false;
        float x = arrowRect.Position.X;
        // A target already hit is passed over, so a second drop on it counts as a miss. With the
        // window -290 to -210, a load at x = -230 goes to the first target and one at -200 falls.
        if (winFlag1 != 1 && ToAndFro.Between(x, winLan1.Position.X, winRan1.Position.X))
            Drop(0, winPos1, winSp0);
        else if (winFlag2 != 1 && ToAndFro.Between(x, winLan2.Position.X, winRan2.Position.X))
            Drop(1, winPos2, winSp1);
    }

    /// <summary>
    /// The flag is set as the drop starts, but the pictures change only when the glide ends. The
    /// glide goes to the target's own point, which also evens out a tap made up to 40 to one side
    /// in these layouts.
    /// </summary>
    void Drop(int target, Node at, float seconds)
    {
        (canWin, winFlag1, winFlag2) = (true, target == 0 ? 1 : winFlag1, target == 1 ? 1 : winFlag2);
        arrowRect.KillTweens();
        Glide(arrowRect, at.Position, seconds, () =>
        {
            (canMove, canWin) = (true, false);
            winShowObjs[target].Active = true;
            // The waiting pictures are optional and empty by default, so a shorter array is
            // allowed.
            if (waitingObjs.Length > target)
                waitingObjs[target].Active = false;
            // After the first hit canMove is true again, and the carrier takes the load up for the
            // other target.
            if (winFlag1 != 1 || winFlag2 != 1)
                return;
            arrowRect.Active = false;
            Solve(wait: 1);
        });
    }

    [Template("299")]
    static Level_299 HungryChicks(Stage stage)
    {
        stage.Picture("nature/winter-sky", at: (0, 20));
        var ice = stage.Picture("nature/flat-snow");
        // Both arrays run left to right, matching targets 0 and 1, and share positions so that one
        // picture takes the other's place.
        Node[] hungry = [stage.Picture("animals/penguin-chick-tearful", at: (-250, -110)), stage.Picture("animals/penguin-chick-tearful", at: (250, -110))];
        Node[] fed = [stage.Picture("animals/penguin-chick-cheering", at: (-250, -110)), stage.Picture("animals/penguin-chick-cheering", at: (250, -110))];
        var gull = stage.Picture("animals/gull-flying", at: (0, 380));
        // A child of the gull, so the hold travels with it and Step only has to copy its position.
        var hold = gull.Add(new Node().At((10, -90)));
        return new()
        {
            moveRect = gull,
            arrowRect = stage.Picture("food/fish-fresh-blue", at: (10, 290)).Turned(90),
            arrowOri = hold,
            // The gull turns back once it has passed a limit, a frame's flight before its wingtip would leave the scene.
            borderL = stage.Marker((-360, 380)),
            borderR = stage.Marker((360, 380)),
            borderT = stage.Marker((0, 380)),
            borderB = stage.Marker((0, -250)),
            footTran = ice,
            winLan1 = stage.Marker((-290, 0)),
            winRan1 = stage.Marker((-210, 0)),
            winLan2 = stage.Marker((210, 0)),
            winRan2 = stage.Marker((290, 0)),
            winPos1 = stage.Marker((-250, -60)),
            winPos2 = stage.Marker((250, -60)),
            winShowObjs = fed,
            waitingObjs = hungry,
        };
    }

    /// <summary>
    /// The same play with a faster carrier and drop: the load hangs at 420 - 120 = 300 and glides
    /// to -120, which takes 420 / 1500 = 0.28 seconds.
    /// </summary>
    [Template("game99_6", Pack = LevelType.game99, Number = 6)]
    static Level_299 SeedsFromASaucer(Stage stage)
    {
        stage.Picture("places/lawn-tall", at: (0, 40));
        Node[] seeds = [stage.Picture("nature/seed-in-pot", at: (-260, 10)), stage.Picture("nature/seed-in-pot", at: (260, 10))];
        Node[] grown = [stage.Picture("nature/sunflower-in-pot", at: (-260, 10)), stage.Picture("nature/sunflower-in-pot", at: (260, 10))];
        var saucer = stage.Picture("vehicles/flying-saucer", at: (0, 420));
        var hold = saucer.Add(new Node().At((0, -120)));
        return new()
        {
            moveRect = saucer,
            arrowRect = stage.Picture("nature/water-drop", at: (0, 300)).Scaled(0.6f),
            arrowOri = hold,
            // Likewise the saucer, before its rim would leave the scene.
            borderL = stage.Marker((-320, 420)),
            borderR = stage.Marker((320, 420)),
            borderT = stage.Marker((0, 420)),
            borderB = stage.Marker((0, -460)),
            footTran = stage.Marker((0, -460)),
            winLan1 = stage.Marker((-295, 0)),
            winRan1 = stage.Marker((-225, 0)),
            winLan2 = stage.Marker((225, 0)),
            winRan2 = stage.Marker((295, 0)),
            winPos1 = stage.Marker((-260, -120)),
            winPos2 = stage.Marker((260, -120)),
            winShowObjs = grown,
            waitingObjs = seeds,
            moveSpeed = 480,
            arrowSpeed = 1500,
        };
    }
}
