/*
 * Races a rabbit against a house, and the first to report a win decides the result. OnStarted
 * mounts the scene and wires the events, whose handlers set flags that OnFrame reads to make each
 * racer run or stand. The first GO sets the house running by itself, while the rabbit runs only
 * for a short burst after each press. Init allows for racers that are not mounted yet, so
 * OnStarted calls ResetPlayer again once they are.
 */
namespace Quorvik.Game;

/// <summary>The house outruns the rabbit however fast GO is pressed, unless one finger holds the house down meanwhile.</summary>
public sealed class Level_145 : LevelBase
{
    RabbitController? rabitC, houseC;
    Node? rabOriPos, houOriPos;
    float oriXSp, oriYSp, timmer;
    /// <summary>
    /// allStop holds both racers before the first GO and after a finish; rabCanMove and houCanMove
    /// then gate each one, and SpUp is true while a burst is being timed.
    /// </summary>
    bool allStop = true, rabCanMove, houCanMove, SpUp;

    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    public required OperateButton ctrlGoBtn { get; init; }

    /// <summary>A hold area kept over the house: held, it keeps the house still.</summary>
    public required OperateMove houOpe { get; init; }

    public required Label jumpText { get; init; }

    /// <summary>How long the rabbit runs after a press of GO, and how fast.</summary>
    public float timeCold { get; init; } = 0.3f;

    public float burstSpeed { get; init; } = 0.8f;

    public override void Init()
    {
        base.Init();
        jumpText.Says("level_begin");
        // oriYSp is zero until OnStarted has recorded the speeds. After that, a restart in the
        // middle of a burst must not leave the rabbit at burstSpeed.
        if (rabitC is not null && oriYSp != 0)
            (rabitC.xspeed, rabitC.yspeed) = (oriXSp, oriYSp);
        ResetPlayer();
    }

    protected override void OnStarted()
    {
        ctrlGoBtn.PressAction += CtrlGoBtn_ClickAction;
        // A held house crouches, so that holding it is seen to take hold before the race as during it.
        houOpe.DownCallBack += () =>
        {
            houCanMove = false;
            houseC?.ResetRig();
            houseC?.Animator?.SetBool(RabbitWorld.HeldDown, true);
        };
        houOpe.PointUpBack += () =>
        {
            houCanMove = true;
            houseC?.Animator?.SetBool(RabbitWorld.HeldDown, false);
        };
        var scene = MountSubScene(spLevelObj().At(RabbitWorld.Place).Scaled(RabbitWorld.Scale));
        (rabOriPos, houOriPos, rabitC, houseC) = (scene.RaOri, scene.HouOri, scene._RabitCtrl, scene._HouseCtrl);
        if (rabitC is null || houseC is null)
            return;
        ResetPlayer();
        (oriXSp, oriYSp) = (rabitC.xspeed, rabitC.yspeed);
        rabitC.TriggetAction += name => CheckWin(name, 2);
        houseC.TriggetAction += name => CheckWin(name, 1);
        rabitC.FalseAction = () =>
        {
            // Clearing the flag first means a second call before the next GO does not restart the
            // level again.
            if (rabCanMove)
            {
                rabCanMove = false;
                CrossAndRestart();
            }
        };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A press restarts the count rather than adding to it: at 0.3 seconds, presses at 0 and
        // 0.2 keep the rabbit running until about 0.5.
        if (SpUp && (timmer += Time.Delta) >= timeCold)
        {
            rabitC?.xspeed = oriXSp;
            rabCanMove = SpUp = false;
        }
        if (rabitC is null || houseC is null)
            return;
        // The hold area has to travel with the house, or a finger would miss it once the race is
        // on.
        houOpe.Position = this.ToScreen(houseC.Position);
        rabitC.RunOrStand(!allStop && rabCanMove);
        houseC.RunOrStand(!allStop && houCanMove);
    }

    void ResetPlayer()
    {
        (rabCanMove, houCanMove, SpUp, timmer, allStop) = (false, true, false, 0, true);
        // The flags above are reset even with no scene mounted; only the positions need the
        // racers.
        if (rabOriPos is null || houOriPos is null || rabitC is null || houseC is null)
            return;
        rabitC.Position = rabOriPos.Position;
        houseC.Position = houOriPos.Position;
        houOpe.Position = this.ToScreen(houseC.Position);
    }

    void CtrlGoBtn_ClickAction(OperateCell? cell)
    {
        if (mask)
            return;
        if (allStop)
        {
            allStop = false;
            jumpText.Says("level_go");
        }
        rabitC?.xspeed = burstSpeed;
        (SpUp, rabCanMove, timmer) = (true, true, 0);
    }

    /// <param name="target">2 for the rabbit, 1 for the house.</param>
    void CheckWin(string name, int target)
    {
        Log.Info(name);
        if (mask || name != "win")
            return;
        (rabCanMove, houCanMove, allStop) = (false, false, true);
        if (target == 2)
            Solve();
        else
            CrossAndRestart();
    }

    [Template("145", Needs = Needs.MultiTouch)]
    static Level_145 Race(Stage stage)
    {
        var house = new OperateMove();
        house.AddKey(OperateMove.Dir.down, new Button { Name = "house hold", Size = (170, 200) });
        return new()
        {
            spLevelObj = Track,
            houOpe = stage.Add(house),
            ctrlGoBtn = RabbitWorld.GoButton(stage, out var text),
            jumpText = text,
        };

        static SpecialLevelScene Track()
        {
            // Both start at x -4.6, and the house's 1.1 beats the rabbit's burst of 0.8, so even
            // an unbroken run loses unless the house is held.
            var (rabbit, house) = (RabbitWorld.Rabbit((-4.6f, -2.6f)), RabbitWorld.House((-4.6f, 0.8f), speed: 1.1f));
            Node rabbitStart = new Node().At(rabbit.LocalPosition), houseStart = new Node().At(house.LocalPosition);
            return new SpecialLevelScene { _RabitCtrl = rabbit, _HouseCtrl = house, RaOri = rabbitStart, HouOri = houseStart }
                .With([.. RabbitWorld.RaceTrack(-2.6f, 0.8f), rabbitStart, houseStart, rabbit, house]);
        }
    }
}
