/*
 * Runs a race between two runners, each with a marker over its head, where the player must win
 * with the first marker. OnStarted mounts the track and links the runners' triggers to CheckWin.
 * Before the race OnRelease may swap which flag each marker follows; the button then locks the
 * markers and fixes canWin. OnFrame drives the runners and keeps the markers on them until a
 * finish is reported.
 */
namespace Quorvik.Game;

/// <summary>The star rides the monkey, but the house is faster: drop the star on the house's flag to swap them before the race.</summary>
public sealed class Level_166 : LevelBase
{
    SpecialLevelScene? levelScene;
    RabbitController? houseC1, houseC2;
    /// <summary>
    /// hou1ManAn and hou2ManAn are the flags that the two markers follow, and they trade places on
    /// a swap; canWinAn stays on the house's flag.
    /// </summary>
    Node? hou1ManAn, hou2ManAn, canWinAn, hou1Ori, hou2Ori;
    /// <summary>
    /// allStop is true whenever no race is on. canWin is decided when the race starts and means
    /// that the star rides the house.
    /// </summary>
    bool allStop = true, canWin;

    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    /// <summary>The player's marker, and the other, which is drawn above it.</summary>
    public required OperateCell hou1Cell { get; init; }

    public required OperateCell hou2Cell { get; init; }

    public required OperateButton ctrlGoBtn { get; init; }

    public required Label jumpText { get; init; }

    public override void Init()
    {
        base.Init();
        canWin = false;
        jumpText.Says("level_begin");
        // The scene is still null if Init comes before OnStarted, which then sets the same anchors
        // itself.
        if (levelScene is not null)
        {
            levelScene.Active = true;
            (hou1ManAn, hou2ManAn, canWinAn) = (levelScene.anchorL, levelScene.anchorEnd, levelScene.anchorEnd);
        }
        hou1Cell.CanMove = hou2Cell.CanMove = true;
        ResetPlayer();
    }

    protected override void OnStarted()
    {
        // Handlers are added here and not in Init, where every restart would add another set and
        // one finish would be judged several times.
        ctrlGoBtn.PressAction += CtrlGoBtn_ClickAction;
        levelScene = MountSubScene(spLevelObj().At(RabbitWorld.Place).Scaled(RabbitWorld.Scale));
        (hou1ManAn, hou2ManAn, canWinAn) = (levelScene.anchorL, levelScene.anchorEnd, levelScene.anchorEnd);
        (hou1Ori, hou2Ori, houseC1, houseC2) = (levelScene.MoOri, levelScene.HouOri, levelScene._monkyCtrl, levelScene._HouseCtrl);
        PlaceMarkers();
        // The monkey carries the star when canWin is false, the house when it is true, so the two
        // handlers pass opposite numbers. Both read canWin when the trigger fires, not now.
        houseC1?.TriggetAction += name => CheckWin(name, canWin ? 1 : 2);
        houseC2?.TriggetAction += name => CheckWin(name, canWin ? 2 : 1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (houseC1 is null || houseC2 is null)
            return;
        houseC1.RunOrStand(!allStop);
        houseC2.RunOrStand(!allStop);
        // Markers follow only during the race; placing them on every frame before it would pull
        // them out of the player's fingers.
        if (!allStop)
            PlaceMarkers();
    }

    /// <summary>
    /// The hit index differs because hou2Cell is drawn above hou1Cell: a dragged hou1Cell finds the
    /// other on top at 0, while a dragged hou2Cell is itself at 0 and finds the other at 1.
    /// </summary>
    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;

        // The markers are locked once the race is on, however they may overlap on the way.
        bool swap = allStop && ((target == hou1Cell && UiHitted(target.Position, 0) == hou2Cell)
            || (target == hou2Cell && UiHitted(target.Position, 1) == hou1Cell));
        if (swap)
            (hou1ManAn, hou2ManAn) = (hou2ManAn, hou1ManAn);
        // Runs with or without a swap, so a marker dropped elsewhere snaps back to its own runner.
        PlaceMarkers();
    }

    void ResetPlayer()
    {
        allStop = true;
        if (hou1ManAn is null)
            return;
        // The runners go back first, because the flags that PlaceMarkers reads ride on them.
        houseC2?.Position = hou2Ori!.Position;
        houseC1?.Position = hou1Ori!.Position;
        PlaceMarkers();
    }

    void PlaceMarkers()
    {
        if (hou1ManAn is null || hou2ManAn is null)
            return;
        // A flag over a tall runner near the top of the track dips to stay within the scene.
        hou1Cell.Position = WithinBox(hou1Cell, this.ToScreen(hou1ManAn.Position), SceneFrame);
        hou2Cell.Position = WithinBox(hou2Cell, this.ToScreen(hou2ManAn.Position), SceneFrame);
    }

    void CtrlGoBtn_ClickAction(OperateCell? cell)
    {
        if (!allStop || mask)
            return;
        hou1Cell.CanMove = hou2Cell.CanMove = false;
        allStop = false;
        canWin = hou1ManAn == canWinAn;
        jumpText.Says("level_go");
    }

    /// <param name="target">2 when the runner that touched the finish carries the star.</param>
    void CheckWin(string name, int target)
    {
        Log.Info(name);
        if (mask || name != "win")
            return;
        // On its next run OnFrame tells both runners to stand and leaves the markers where they
        // are.
        allStop = true;
        if (target == 2)
            Solve();
        else
            CrossAndRestart();
    }

    [Template("166")]
    static Level_166 Backing(Stage stage)
    {
        return new()
        {
            spLevelObj = Track,
            hou1Cell = stage.Cell("toys/pennant-with-star"),
            hou2Cell = stage.Cell("toys/pennant-plain"),
            ctrlGoBtn = RabbitWorld.GoButton(stage, out var text),
            jumpText = text,
        };

        static SpecialLevelScene Track()
        {
            var monkey = RabbitWorld.Runner(
                (-4.6f, -3.4f), 0.9f, "animals/monkey-side-standing", "animals/monkey-side-running", "animals/monkey-side-running");
            var house = RabbitWorld.House((-4.6f, 0), speed: 1.5f);
            // The start nodes sit beside the runners in the scene and stay behind when they run,
            // which lets ResetPlayer bring them back.
            Node monkeyStart = new Node().At(monkey.LocalPosition), houseStart = new Node().At(house.LocalPosition);
            Node monkeyFlag = Above(monkey), houseFlag = Above(house);
            return new SpecialLevelScene
            {
                _monkyCtrl = monkey,
                _HouseCtrl = house,
                MoOri = monkeyStart,
                HouOri = houseStart,
                anchorL = monkeyFlag,
                anchorEnd = houseFlag,
            }.With([.. RabbitWorld.RaceTrack(-3.4f, 0), monkeyStart, houseStart, monkey, house]);

            // A flag over the runner's head rides along with it.
            static Node Above(Node runner) => runner.Add(new Node().At((0.3f, runner.Size.Y / 2 + 0.85f)));
        }
    }
}
