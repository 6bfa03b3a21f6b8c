/*
 * Runs a tap puzzle in which switching off a light is the answer and three quick knocks on a hole
 * bring out an animal as a side show. The two template methods at the end build different scenes
 * and hand their nodes to the same required properties, so one set of rules serves both. Init puts
 * the scene into its starting state and can be called again for another attempt. Taps arrive in
 * OnClick, which passes them to LightsOut or KnockOnHole or answers with a cross, while OnFrame
 * ends a run of knocks that has gone stale.
 */
namespace Quorvik.Game;

/// <summary>The pirate fears no mouse but is scared of the dark: the light switch sends him running from his chest.</summary>
public sealed class Level_314 : LevelBase
{
    /// <summary>
    /// Home places of the pieces: Init restores the pieces from here, SendHome takes a piece back
    /// to its own, and KnockOnHole reads the one of piece 1.
    /// </summary>
    readonly HomePlaces oriPos = new();
    Vec2[] runPathArray = [];
    /// <summary>
    /// True while a run of knocks is open; OnFrame counts time only then.
    /// </summary>
    bool mouClick;
    int mIndex;
    float timmer;

    public required OperateCell ctrlCell { get; init; }
    public required OperateCell mouseCell { get; init; }

    /// <summary>Where the mouse comes out, and the mouse.</summary>
    public required Node mouseOri { get; init; }

    public required Node mouseTran { get; init; }

    /// <summary>The points of his flight, first to last.</summary>
    public required Node[] manRunPath { get; init; }

    /// <summary>Pieces, piece n named n; the mouse runs to where piece 1 stands.</summary>
    public required Node[] cellTrans { get; init; }

    public required Node manIdle { get; init; }
    public required Node manRun { get; init; }
    public required Picture bulbImg { get; init; }
    public required Picture openImg { get; init; }

    /// <summary>The bulb lit and dark, the switch on and off.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>
    /// Seconds, not a speed: the flight and the shrinking both last this long, so he reaches
    /// manScale just as he reaches the last point.
    /// </summary>
    public float manRunSP { get; init; } = 1.2f;
    public float manScale { get; init; } = 0.5f;

    /// <summary>The longest pause between two taps on the hole that still counts them together.</summary>
    public float timeCold { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (mouClick, mIndex, timmer) = (false, 0, 0);
        // The markers are read on the first call only; later calls find the array filled and reuse
        // it. Its first point doubles as the starting place, so the path must not be empty.
        if (runPathArray.Length == 0)
            runPathArray = [.. manRunPath.Select(point => point.Position)];
        oriPos.Restore(cellTrans);
        (manIdle.Active, manRun.Active) = (true, false);
        // Tweens are killed before the values are set, since one left from an unfinished flight
        // would go on to overwrite them.
        manRun.KillTweens();
        manIdle.Position = manRun.Position = runPathArray[0];
        manRun.Scale = Vec2.One;
        mouseTran.KillTweens();
        mouseCell.KillTweens();
        mouseCell.Scale = Vec2.One;
        (mouseCell.Active, mouseTran.Active) = (true, false);
        (bulbImg.Sprite, openImg.Sprite) = (sprites[0], sprites[2]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!mouClick || win || mask)
            return;
        timmer += Time.Delta;
        // The pause is measured from the latest knock, not the first: knocks at 0, 0.4 and 0.8
        // seconds make three in a row, while a gap of 0.5 or more puts the count back to 0.
        if (timmer >= timeCold)
            (mIndex, timmer, mouClick) = (0, 0, false);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (target == ctrlCell)
            LightsOut();
        else if (target == mouseCell)
            KnockOnHole();
        else
        {
            // A tap on anything but the switch or the hole earns a cross. Clearing target lets the
            // null check in OnRelease end the same press there.
            Cross(target);
            target = null;
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (cellTrans.Contains(target))
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
    }

    void KnockOnHole()
    {
        (timmer, mouClick) = (0, true);
        // A knock can land while the previous punch, 0.4 seconds long, is still playing; going
        // back to full size first keeps a half-played jolt from adding to the new one.
        mouseCell.KillTweens();
        mouseCell.Scale = Vec2.One;
        // Knocks one and two punch by 0.08 and 0.16 and return; the third falls through and brings
        // the animal out.
        if (++mIndex != 3)
        {
            // Each knock in a row jolts the hole harder: something in there is stirring.
            mouseCell.PunchScale(0.08f * mIndex, 0.4f);
            return;
        }
        // The hole stays hidden until the next Init, so the animal comes out once per attempt.
        // Coming out neither solves nor fails the level.
        mouseCell.Active = false;
        mouseTran.Position = mouseOri.Position;
        mouseTran.Scale = Vec2.One * 0.2f;
        mouseTran.Active = true;
        // Of can yield null, in which case the present position of piece 1 serves as the goal.
        mouseTran.TweenPosition(oriPos.Of(cellTrans[1]) ?? cellTrans[1].Position, 0.3f);
        mouseTran.TweenScale(1, 0.3f);
    }

    /// <summary>
    /// Solves the level. Accept is called at once, but the tick and the closing action wait for the
    /// end of the flight, so that the escape is seen first.
    /// </summary>
    void LightsOut()
    {
        (openImg.Sprite, bulbImg.Sprite) = (sprites[3], sprites[1]);
        Accept();
        PlayPanel._Instance._maskImg.Active = true;
        (manIdle.Active, manRun.Active) = (false, true);
        manRun.TweenScale(manScale, manRunSP).Eased(Ease.Linear);
        manRun.TweenPath(runPathArray, manRunSP).Eased(Ease.Linear).OnComplete(() => Marks.ShowTrue(content, () => ShowAction(0.5f)));
    }

    [Template("314")]
    static Level_314 PirateInTheDark(Stage stage)
    {
        stage.Picture("places/castle-hall").Size = (1040, 1120);
        var lamp = stage.Picture("home/ceiling-lamp-lit", at: (-60, 440));
        var toggle = new Picture("home/light-switch-up");
        // The cell takes the taps over its 140 by 180 area, while the picture inside it is what
        // LightsOut swaps through openImg.
        var lightSwitch = stage.Add(new OperateCell { Name = "light-switch", Size = (140, 180) }.With(toggle), (-400, 60));
        var hole = stage.Cell("home/mouse-hole-skirting", at: (-360, -450));
        var pirate = stage.Cell("people/pirate-pleased", at: (-40, -200));
        var chest = stage.Cell("home/pirate-chest-shut", at: (310, -360), movable: true).Named("0");
        var running = stage.Picture("people/pirate-puzzled").Hidden();
        var mouse = stage.Picture("animals/mouse-running").Mirrored().Hidden();
        // The first path marker repeats the pirate's own position, (-40, -200). Init moves both
        // figures to that marker, so changing one without the other would shift him from where he
        // was placed.
        return new()
        {
            ctrlCell = lightSwitch,
            mouseCell = hole,
            mouseOri = stage.Marker((-360, -460)),
            mouseTran = mouse,
            manRunPath = [stage.Marker((-40, -200)), stage.Marker((380, -180)), stage.Marker((640, -160))],
            cellTrans = [chest, stage.Marker((-200, -470)).Named("1")],
            manIdle = pirate,
            manRun = running,
            bulbImg = lamp,
            openImg = toggle,
            sprites = ["home/ceiling-lamp-lit", "home/ceiling-lamp-off", "home/light-switch-up", "home/light-switch-down"],
        };
    }

    /// <summary>The owl dozes in the gap in the wall while the street lamp makes it look like day; switched off, it is night and she flies off.</summary>
    [Template("fleeOut_2", Pack = LevelType.fleeOut, Number = 2)]
    static Level_314 OwlInTheGap(Stage stage)
    {
        stage.Picture("places/open-park").Size = (1040, 1120);
        // Each wall is 330 wide and centred 355 from the middle, which leaves a gap from -190 to
        // 190 for the owl at x 0.
        stage.Picture("places/low-garden-wall", at: (-355, 0)).Size = (330, 200);
        stage.Picture("places/low-garden-wall", at: (355, 0)).Size = (330, 200);
        var lamp = stage.Picture("places/street-lamp-lit", at: (300, 230));
        var toggle = new Picture("home/light-switch-up");
        var lightSwitch = stage.Add(new OperateCell { Name = "lamp-switch", Size = (140, 180) }.With(toggle), (300, 170));
        // Both states of the owl come from one helper and stand at one place, so that she does not
        // jump when LightsOut swaps them.
        static Node Owl(Stage stage, string state) => stage.Add(new Node { Name = $"owl-{state}" }.With(
            new Picture($"animals/owl-mother-body-{state}"),
            new Picture($"animals/owl-mother-head-{state}").At((0, 140))).Scaled(0.7f), (0, 40));
        var dozing = Owl(stage, "dozing");
        var awake = Owl(stage, "awake").Hidden();
        var hole = stage.Cell("nature/mole-hole", at: (-300, -420));
        var mole = stage.Picture("animals/mole-startled").Hidden();
        var chick = stage.Cell("animals/chick-peeping", at: (60, -300), movable: true).Named("0");
        // The owl takes the pirate's part here, the mole the mouse's and the chick that of piece
        // 0. She shrinks further than he does, to 0.3, over the default 1.2 seconds.
        return new()
        {
            ctrlCell = lightSwitch,
            mouseCell = hole,
            mouseOri = stage.Marker((-300, -400)),
            mouseTran = mole,
            manRunPath = [stage.Marker((0, 40)), stage.Marker((-200, 300)), stage.Marker((-620, 560))],
            cellTrans = [chick, stage.Marker((-300, -230)).Named("1")],
            manIdle = dozing,
            manRun = awake,
            manScale = 0.3f,
            bulbImg = lamp,
            openImg = toggle,
            sprites = ["places/street-lamp-lit", "places/street-lamp-dark", "home/light-switch-up", "home/light-switch-down"],
        };
    }
}
