/*
 * Two more rooms for the level: each template describes its room in one EscapeRoom and hands it to
 * Escape, together with the two counts and the walking pace. Escape lays the room out on the stage
 * from back to front, the wall first and the darkness and button late, then gives the placed nodes
 * to a new Level_152. It only sets the scene and runs no play itself, so pieces such as the hole
 * and the cracks are left hidden. A further room needs just another template with its own record.
 */
namespace Quorvik.Game;

/// <summary>More rooms to dig out of, each with its own light to put out and its own watcher at the window.</summary>
public sealed partial class Level_152
{
    /// <summary>A room of the escape: what it is made of, and where things stand in it.</summary>
    sealed record EscapeRoom(Sprite Wall, Sprite Window, Vec2 WindowAt, Vec2 View, Vec2 WalkFrom, Vec2 WalkTo, Sprite Watcher,
        Sprite LampLit, Sprite LampOff, Vec2 LampTop, Vec2 LampLow, Sprite AtRest, Sprite Digging, Vec2 DiggerAt,
        Sprite Tool, Vec2 ToolAt, Sprite Hole, Vec2 HoleAt, Sprite Crack, (float X, float Y, float Turn)[] Cracks);

    /// <summary>
    /// The walk is 540 long, from x -420 to 120 inside a view 500 wide. With the view's middle at 0
    /// its left edge is at -250, so the watcher starts beyond it and ends in sight.
    /// </summary>
    [Template("fleeOut_9", Pack = LevelType.fleeOut, Number = 9)]
    static Level_152 MoleInTheShed(Stage stage) => Escape(stage, new(
        Wall: "fleeout/shed-plank-wall", Window: "fleeout/shed-window-frame", WindowAt: (-160, 335), View: (500, 230),
        WalkFrom: (-420, -150), WalkTo: (120, -150), Watcher: "people/man-in-sun-cap",
        LampLit: "fleeout/hanging-lantern-lit", LampOff: "fleeout/hanging-lantern-out", LampTop: (300, 380), LampLow: (300, 130),
        AtRest: "animals/mole-laughing", Digging: "animals/mole-digging", DiggerAt: (-120, -140),
        Tool: "nature/soil-heap", ToolAt: (-260, -150), Hole: "nature/mole-hole", HoleAt: (-300, -160),
        Crack: "places/wall-crack", Cracks: [(-300, -150, 0), (-380, -120, 80), (-220, -190, 160), (-340, -200, 240)]),
        rubs: 8, digs: 12, walk: 0.9f);

    /// <summary>
    /// A harder room than the shed: 12 and 15 against 8 and 12, with a pace of 1.2 against 0.9. The
    /// view is only 240 wide, so the walk is shorter too, from -290 to 10.
    /// </summary>
    [Template("fleeOut_10", Pack = LevelType.fleeOut, Number = 10)]
    static Level_152 WizardsTower(Stage stage) => Escape(stage, new(
        Wall: "fleeout/tower-stone-wall", Window: "fleeout/tower-window-arched", WindowAt: (160, 335), View: (240, 310),
        WalkFrom: (-290, -110), WalkTo: (10, -110), Watcher: "people/magician-in-cape",
        LampLit: "fleeout/hanging-lantern-lit", LampOff: "fleeout/hanging-lantern-out", LampTop: (420, 390), LampLow: (420, 150),
        AtRest: ManAtRest, Digging: ManDigging, DiggerAt: (-150, -70), Tool: "tools/digging-spoon", ToolAt: (-272, -82),
        Hole: "places/wall-hole-dug", HoleAt: (-400, 20), Crack: "places/wall-crack",
        Cracks: [(-410, 10, 0), (-380, 120, 70), (-450, -40, 150), (-330, 60, 220), (-440, 200, 290)]),
        rubs: 12, digs: 15, walk: 1.2f);

    /// <summary>
    /// rubs becomes limitNum, digs becomes exitLimitNum and walk becomes policeSpeed.
    /// </summary>
    static Level_152 Escape(Stage stage, EscapeRoom room, int rubs, int digs, float walk)
    {
        stage.Picture(room.Wall, at: (0, 140));

        // The watcher passes outside the window, seen only through it.
        var outside = stage.Add(new Node { Size = room.View, ClipsChildren = true }, at: room.WindowAt);
        // Both ends of the walk are children of the clipped view, like the watcher, so that their
        // positions and his are in the same coordinates.
        Node startAn = outside.Add(new Node().At(room.WalkFrom)), endAn = outside.Add(new Node().At(room.WalkTo));
        var watcher = outside.Add(new Picture(room.Watcher).At(room.WalkFrom));
        // The second watcher waits hidden at the end of the walk. The exclamation mark is his
        // child, so showing him shows it as well.
        var caught = outside.Add(new Picture(room.Watcher).At(room.WalkTo).Hidden());
        caught.Add(new Picture("fleeout/alert-exclamation").At((90, 150)));
        stage.Picture(room.Window, at: room.WindowAt);

        // ToArray is needed because Select is lazy: without it, going through the cracks again
        // would put new pictures on the stage.
        var cracks = room.Cracks.Select(crack => stage.Picture(room.Crack, at: (crack.X, crack.Y)).Turned(crack.Turn).Hidden()).ToArray();
        var hole = stage.Picture(room.Hole, at: room.HoleAt).Hidden();
        var digger = stage.Picture(room.AtRest, at: room.DiggerAt);
        var tool = stage.Picture(room.Tool, at: room.ToolAt).Hidden();
        var cord = stage.Add(new Picture(Sprite.Solid) { Name = "cord", Color = Palette.Ink });
        // It is 760 high around y 140, so it reaches from -240 to 520. The slider, whose top is at
        // -302, and the button below it stay clear of the dark.
        var dark = stage.Add(new Picture(Sprite.Solid) { Name = "darkness", Color = Palette.Ink.WithAlpha(0.62f), Size = (1040, 760) }, at: (0, 140)).Hidden();
        var press = stage.Add(new Button(Ui.Face) { Name = "dig", Color = Palette.Orange, Size = (380, 150) }, at: (0, -475));
        press.Add(new Label("", 56) { Bold = true }.Says("level152_escape").At((0, 6)));
        // The initializers run in the order written, so the lamp, the slider and the markers join
        // the stage after the darkness. The lamp and the cord get no position here; the two
        // markers hold the lamp's upper and lower places.
        return new()
        {
            LambCell = stage.Cell(room.LampLit),
            lampLit = room.LampLit,
            lampOff = room.LampOff,
            manAtRest = room.AtRest,
            manDigging = room.Digging,
            cord = cord,
            pressBtn = press,
            slider = stage.Add(new Slider(Ui.Pill) { Color = Palette.Grey, Size = (640, 56), Fill = new Picture(Ui.Pill) { Color = Palette.Green } }, (0, -330)),
            anchorT = stage.Marker(room.LampTop),
            anchorB = stage.Marker(room.LampLow),
            policeMan = watcher,
            policeMan2 = caught,
            startAn = startAn,
            endAn = endAn,
            manImg = digger,
            toolImg = tool,
            maskImg = dark,
            breakImgs = cracks,
            hole = hole,
            limitNum = rubs,
            exitLimitNum = digs,
            policeSpeed = walk,
        };
    }
}
