/*
 * Runs a bandit and a pursuing officer along a path while the player prepares a trap at its end.
 * carMove moves both runners each frame, and OnFrame watches whether the bandit passes
 * thiefCheckAn before canWin is set, which stops the run and restarts. OnRelease takes the spade
 * first and the leaves second, and state keeps that order. If the trap is ready in time, the run
 * goes on to its end, where CheckWin drops the bandit into the hole and solves the level.
 */
namespace Quorvik.Game;

/// <summary>The bandit is too quick to catch, but not for a hole dug on his path and hidden under leaves before he gets there.</summary>
public sealed class Level_183 : LevelBase
{
    readonly HomePlaces cellPos = new();
    /// <summary>
    /// carOri is the bandit's start. tPOff is bandit minus officer, here 300 - 530 = -230 across,
    /// so subtracting it puts the officer 230 behind.
    /// </summary>
    Vec2 carOri, tPOff;
    bool canWin, pause, placed;

    /// <summary>0 nothing done, 1 the hole dug, 2 the hole covered.</summary>
    int state;

    /// <summary>
    /// The spade; it disappears once the hole is dug.
    /// </summary>
    public required OperateCell scoopeCell { get; init; }

    /// <summary>The spot where the hole belongs.</summary>
    public required OperateCell hookCell { get; init; }

    /// <summary>
    /// The leaves that cover the hole.
    /// </summary>
    public required OperateCell maskCell { get; init; }
    public required Node digAn { get; init; }

    /// <summary>The end of the bandit's run, on the spot.</summary>
    public required Node fallAN { get; init; }

    public required Node fallEndAn { get; init; }
    public required Node thiefTran { get; init; }
    public required Node poiceTran { get; init; }
    public required Node maskAn { get; init; }

    /// <summary>Once the bandit is past it, the trap comes too late.</summary>
    public required Node thiefCheckAn { get; init; }

    /// <summary>
    /// The dug hole; fallendObj is the bandit sitting in it.
    /// </summary>
    public required Node hookObj { get; init; }
    public required Node fallendObj { get; init; }

    /// <summary>Where the tick shows: above the hole, clear of the bandit caught in it.</summary>
    public required Node tickAn { get; init; }
    public required OperateCell[] cellTrans { get; init; }
    public required Animator thiefAni { get; init; }
    public required Animator poiceAni { get; init; }

    /// <summary>Seconds for the whole run.</summary>
    public float time { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        // A run left over from the last try would go on moving the runners against the new one.
        StopRoutines();
        (pause, canWin, state) = (false, false, 0);
        // Measured at the first Init alone, because on a restart the bandit stands wherever the
        // last run left him.
        if (!placed)
            (placed, carOri, tPOff) = (true, thiefTran.Position, thiefTran.Position - poiceTran.Position);
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        scoopeCell.TakesHits = maskCell.TakesHits = true;
        thiefTran.Active = true;
        thiefTran.Position = carOri;
        poiceTran.Position = carOri - tPOff;
        foreach (var animator in new[] { thiefAni, poiceAni })
        {
            // carMove switches the officer's animator off after a failed run, and CheckWin leaves
            // both runners idle, so both settings are put back.
            animator.Enabled = true;
            animator.SetBool("Idle", false);
        }
        hookObj.Active = fallendObj.Active = false;
        // Comes last, since the run needs pause cleared: with it still true the loop would end
        // before its first step.
        Run(carMove(time, CheckWin));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The bandit runs leftwards from x 300 to -330 and passes -100 after about 6.3 of the 10
        // seconds. canWin is set when the leaves land, so they must be dropped half a second
        // before that.
        if (mask || canWin || thiefTran.Position.X >= thiefCheckAn.Position.X)
            return;
        pause = true;
        CrossAndRestart();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // The chalk cross is a cell as well, but not one of the things to be sent home.
        if (target is null || !cellTrans.Contains(target))
            return;
        bool onTheSpot = UiHitted(target.Position, 1) == hookCell;
        if (target == scoopeCell && onTheSpot)
        {
            // Keeps the spade from being picked up again during its glide. state turns 1 on
            // landing, so leaves dropped in that half second still count as too early.
            scoopeCell.TakesHits = false;
            Glide(scoopeCell, digAn.Position, 0.5f, () =>
            {
                state = 1;
                scoopeCell.Active = false;
                hookObj.Active = true;
            });
        }
        else if (target == maskCell && onTheSpot && state == 1)
        {
            maskCell.TakesHits = false;
            Glide(maskCell, maskAn.Position, 0.5f, () => (canWin, state) = (true, 2));
        }
        else
        {
            // Leaves brought before the hole is dug end up here too, even when dropped on the
            // right spot.
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
    }

    Routine carMove(float time, ActionNone action)
    {
        var end = fallAN.Position;
        for (float d = 0; !pause && d <= time; d += Time.Delta)
        {
            // Measured from the fixed start rather than the last position: after 5 of 10 seconds x
            // is -15, whatever the frame rate.
            thiefTran.Position = Vec2.Lerp(carOri, end, d / time);
            poiceTran.Position = thiefTran.Position - tPOff;
            yield return Wait.Frame;
        }
        // Reached at the path's end and after a pause alike. Without a finished trap the officer
        // freezes in his stride.
        if (!canWin)
            poiceAni.Enabled = false;
        action();
    }

    void CheckWin()
    {
        // After a pause OnFrame has already asked for the restart, so there is nothing left to do
        // here.
        if (state != 2 || !canWin || win)
            return;
        thiefAni.SetBool("Idle", true);
        poiceAni.SetBool("Idle", true);
        Accept();
        // The leaves give way to the picture of the caught bandit, while the running figure sinks
        // to fallEndAn and is then hidden.
        maskCell.Active = false;
        fallendObj.Active = true;
        Glide(thiefTran, fallEndAn.Position, 0.5f, () =>
        {
            thiefTran.Active = false;
            Solve(tickAn);
        });
    }

    /// <summary>
    /// Upright while "Idle" is true, otherwise rocking up to 4 degrees to either side; Init sets it
    /// false to start the jog.
    /// </summary>
    static Animator Jog(Node runner) => new Animator()
        .While("Idle", 1, _ => runner.Rotation = 0)
        .Otherwise(0.4f, t => runner.Rotation = 4 * float.SinPi(2 * t));

    [Template("183")]
    static Level_183 CookieBandit(Stage stage)
    {
        stage.Picture("places/park-road", at: (0, 0)).Size = (1040, 1040);
        var spot = stage.Cell("nature/chalk-cross-on-path", at: (-330, -420));
        var hole = stage.Picture("nature/dug-hole-in-path", at: (-330, -420));
        var fallen = stage.Picture("people/cookie-bandit-in-hole", at: (-330, -395));
        var spade = stage.Cell("tools/garden-spade", at: (-360, 230), movable: true);
        var leaves = stage.Cell("nature/leaf-pile-cover", at: (250, 300), movable: true);
        // The officer runs in from beyond the edge, cut by the scene's frame.
        var road = stage.Add(new Node { Name = "road-view", Size = (1040, 1040), ClipsChildren = true });
        // The bandit starts at the same height as fallAN, so his run is level.
        var bandit = road.Add(new Node { Name = "cookie-bandit", Size = (280, 520) }.At((300, -190)).With(
            new Picture("people/cookie-bandit-masked"), new Picture("home/sack-of-cookies").At((-120, -60))));
        var officer = road.Add(new Node { Name = "police-officer", Size = (280, 520) }.At((530, -190)).With(new Picture("people/police-officer-navy")));
        bandit.Animator = Jog(bandit);
        officer.Animator = Jog(officer);
        return new()
        {
            scoopeCell = spade,
            hookCell = spot,
            maskCell = leaves,
            digAn = stage.Marker((-170, -330)),
            fallAN = stage.Marker((-330, -190)),
            fallEndAn = stage.Marker((-330, -330)),
            thiefTran = bandit,
            poiceTran = officer,
            maskAn = stage.Marker((-330, -410)),
            thiefCheckAn = stage.Marker((-100, 0)),
            hookObj = hole,
            fallendObj = fallen,
            tickAn = stage.Marker((-380, -170)),
            cellTrans = [.. new[] { spade, leaves }.Select((cell, i) => cell.Named($"{i}"))],
            thiefAni = bandit.Animator,
            poiceAni = officer.Animator,
        };
    }
}
