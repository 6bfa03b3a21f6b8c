/*
 * Plays levels that need more than a plain click: a second finger, long presses, rubs, steering by
 * keys and turning dials. Each table entry drives the player through the wrong moves, checked by
 * Crossed or NotWon, and on to the solution. A right-click is used where one finger must stay put
 * while another acts, so it comes before the move it supports. Circle turns a dial by a given
 * amount, while TurnUpright watches the picture and stops when it is level.
 */
namespace Quorvik.Playtest;

/// <summary>Levels that take several fingers, a rub, a long press or some steering.</summary>
public static class FingerWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["25"] = player => player.Click("woodpecker").Click("left ear").NotWon().RightClick("right ear").Click("left ear"),
        ["37"] = player =>
        {
            // The gaps are looked up once and used by position: the first and the last are wrong,
            // and the second is the answer.
            var gaps = player.All("gap");
            player.Click(gaps[0]).Crossed().Click(gaps[^1]).Crossed().Expect(!player.Sees("warning-cone"), "the cone outlived its round");
            player.RightClick(gaps[0]).Click(gaps[1]);
        },
        ["40"] = player => player.Click("poster-paint-blue").Crossed().RightClick("poster-paint-blue")
            .Click("poster-paint-red").NotWon().Click("poster-paint-yellow"),
        ["43"] = player => player.Click("darting-goldfish").NotWon().RightClick(player.Where("tall-aquarium") + (0, 350))
            .Wait(1.5f).Click("darting-goldfish").NotWon().Wait(0.5f).Click("darting-goldfish"),
        ["62"] = player => player.Drag("hippo-on-hot-sand", "striped-beach-towel").NotWon().DragBy("hippo-on-hot-sand", (-460, 0))
            .Wheel("striped-beach-towel", 3).NotWon().Drag("hippo-on-hot-sand", "striped-beach-towel"),
        ["64"] = player => player.DragBy("long-stripy-sock", (-200, 0)).Crossed()
            .RightClick(player.Where("puppy") + (260, -100)).DragBy("long-stripy-sock", (-200, 0)),
        ["64_low"] = player => player.DragBy(player.Where("puppy") + (260, -100), (120, 0)).Crossed().DragBy("long-stripy-sock", (-200, 0)),
        ["81"] = player => player.Click("level82_2").Crossed().RightClick("level82_1").RightClick("level82_2").Click("level82_3"),
        ["86"] = player => player.DragBy("heavy-barbell", (0, 300)).Crossed()
            .KeyDown(Key.Control).DragBy("heavy-barbell", (0, 300), speed: 700).KeyUp(Key.Control),
        ["28"] = player =>
        {
            // The middle of the dial is taken before anything is dragged, so both targets are
            // measured from the same point.
            var hub = player.Where("weather-dial-needle");
            // Y grows upwards, so the first target is up and to the left of the hub and must not
            // win; the second is down and to the left. Both lie about 161 from the hub.
            player.DragAway("grumpy-rain-cloud").Drag("needle point", hub + (-114, 114)).NotWon().Drag("needle point", hub + (-114, -114));
        },
        ["35"] = player =>
        {
            player.HoldKey(Key.Left, 0.5f).Crossed();
            (Key, int)[] route = [(Key.Up, 1), (Key.Right, 2), (Key.Down, 1), (Key.Right, 1), (Key.Up, 1), (Key.Right, 1), (Key.Up, 3)];
            // Time stands for distance: a cell takes 1.08 seconds of holding, so the last leg of
            // three cells holds Up for 3.24. The legs add up to four cells right and four up, and
            // their order is the way through.
            foreach (var (key, cells) in route)
                player.HoldKey(key, cells * 1.08f).Wait(0.2f);
        },
        ["52_Drag_single"] = player => player.Rub("brown-bear-standing", 6).Rub("polar-bear-muddy", 6, speed: 450).NotWon()
            .Rub("polar-bear-muddy", 5),
        ["86_b"] = player => player.Click("hat-behind-parcels").Rub("window-frost", 4).Rub("window-frost", 4).NotWon()
            .Rub("window-frost", 6, speed: 450),
        ["57_PressSingle"] = player => player.Hold("portrait-easel", 1.7f).Hold("portrait-easel", 1.7f).NotWon().Hold("portrait-easel", 2.1f),
        ["63"] = player => player.WaitUntil(() => player.SeesCross, "the cherry to land on the hat")
            .WaitUntil(() => !player.SeesCross, "a new cherry")
            .Wait(1).HoldKey(Key.Right, 2.4f),
        ["69"] = player => player.Click("chalk-shark").Crossed().Rub("chalk-shark", 4).NotWon().Rub("chalk-shark", 1),
        ["72"] = player => player.Click("win_next").Crossed().Click("mouse front").Crossed()
            .DragBy("mouse front", (player.Where("win_next") - player.Where("screen-pointer")) / 2).Click("mouse front"),
        ["80"] = player => player.Click("patched-teddy").Expect(!player.Sees("copy_copy"), "a tap brought up Copy")
            .Hold("patched-teddy", 1.1f).Click("copy_copy"),
        ["138"] = player => player.Drag("worm", "owlet-beak-open").Crossed().Circle("dial", -0.5f).NotWon()
            .Circle("dial", 2.9f).Drag("worm", "owlet-beak-open"),
        ["154"] = player =>
        {
            // Either move alone gets a cross: the costume without the sausages, then the sausages
            // without the costume.
            player.DragBy("sheep-costume", (430, -60)).Crossed().Drag("sausage-string", "wolf's mouth").Crossed();
            // Press without a release keeps the sausages in hand up to the mouth; the right-click
            // there comes before the costume is pulled, so both things happen together.
            player.Press("sausage-string").MoveTo("wolf's mouth").RightClick("wolf's mouth").DragBy("sheep-costume", (420, -80));
        },
        ["154_low"] = player => player.DragBy("sheep-costume", (430, -60)).Crossed().Drag("sausage-string", "wolf's mouth")
            .Wait(0.5f).DragBy("sheep-costume", (420, -80)),
        ["205"] = player =>
        {
            player.Drag("0", "1").Crossed();
            // Measured after the cross, from where "1" stands then: 150 to the right and 340 up.
            var overGlass = player.Where("1") + (150, 340);
            // The button stays down through the wheel turns and the one-second wait; releasing
            // sooner would drop "0" before the wheel had done its work.
            player.Press("0").MoveTo(overGlass).KeyDown(Key.Shift).Wheel(overGlass, 3).KeyUp(Key.Shift).Wait(1).Release();
        },
        ["244"] = player =>
        {
            // Halfway between the bow and the balloons, wherever the arrow is now.
            var flight = new Vec2(player.Where("child").X - 590, player.Where("suction-cup-arrow").Y);
            // Drag lets go on arrival, and that gets a cross even at the right place.
            player.Drag("umbrella", flight).Crossed().WaitUntil(() => !player.SeesCross, "a new shot");
            // The same place as before, but now the umbrella is held there for three seconds while
            // the new shot flies.
            player.Press("umbrella").MoveTo(flight).Wait(3).Release();
        },
        ["190"] = player =>
        {
            // Rubbing alone does not win, and the egg must give way within six seconds; the second
            // wait makes sure the next try starts on a new egg.
            player.Rub("hen-egg-whole", 4).NotWon()
                .WaitUntil(() => player.SeesCross, "the egg to give way", 6).WaitUntil(() => !player.SeesCross, "a new egg");
            // The weight is seen to first, then the same four rubs that failed before should win.
            player.RightClick("iron-weight").Rub("hen-egg-whole", 4);
        },
        ["215"] = player => player.DragBy("0", (350, -300)).Crossed().WaitUntil(() => !player.SeesCross, "a new walk")
            .Hold("sun", 3.5f),
        ["266"] = player =>
        {
            // Turning the phone over leaves the painting as it hangs; a tap only gets a cross.
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1).NotWon();
            player.Click("painting").Crossed().Wait(1.5f);

            // The hand circles the middle of "painting", while the turning is read from
            // "painting-large".
            TurnUpright(player, "painting", "painting-large", 170);
        },
        ["health_6"] = player =>
        {
            player.Click("child-in-bed-wide-awake").Click("dial-grip").Crossed().Wait(1.5f);
            TurnUpright(player, "dial-grip", "day-night-dial", 150);
        },
        ["265"] = player =>
        {
            player.Drag("sleep-mask-raised", "reading-lamp").Crossed().Wait(1);
            // Covering the face is only a step: pulling the mask sideways from there gets a cross,
            // and lifting it 150 brings out the ears.
            player.Drag("sleep-mask-raised", "boy-face").Wait(1.5f);
            player.DragBy("sleep-mask-raised", (150, 0)).Crossed().Wait(1);
            player.DragBy("sleep-mask-raised", (0, -150)).WaitFor("left-ear");

            // One ear at a time still lets the snoring in.
            player.Click("left-ear").Crossed().Wait(1);
            // The right-click keeps the left ear covered while the other is clicked.
            player.RightClick("left-ear").Click("right-ear");
        },
    };

    /// <summary>Circles a dial with the button held; a positive number of turns goes clockwise.</summary>
    public static Player Circle(this Player player, Spot dial, float turns)
    {
        const float Radius = 120, Step = 10;
        // Read once, so the path does not follow a dial that shifts.
        var hub = player.Where(dial);
        player.Press(hub + (0, Radius));
        // Rounds to whole steps of ten degrees: 2.9 turns are 104.4 steps, so 104 are made, or
        // 1040 degrees.
        int steps = (int)MathF.Round(MathF.Abs(turns) * 360 / Step);
        // Each point is worked out from the top and not from the last point, so errors do not add
        // up. The minus makes positive turns clockwise, as y grows upwards. It makes every step,
        // whatever the level shows meanwhile.
        for (int i = 1; i <= steps; i++)
            player.MoveTo(hub + new Vec2(0, Radius).Rotated(-Math.Sign(turns) * Step * i));
        return player.Release();
    }

    /// <summary>Takes hold below the middle and goes round anticlockwise until the picture stands upright.</summary>
    static void TurnUpright(Player player, string grip, string picture, float radius)
    {
        // The picture is looked up once, but its rotation is read afresh at each step below.
        var (centre, turning) = (player.Where(grip), player.Find(picture));
        player.Press(centre + (0, -radius));
        // -90 degrees is the place just pressed, and adding degrees goes anticlockwise. It stops
        // within 3 degrees of upright, the same as one step, or after 97 moves, the last at 198
        // degrees.
        for (float angle = -90; angle < 200 && MathF.Abs(Angles.Between(turning.Rotation, 0)) > 3; angle += 3)
            player.MoveTo(centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * radius);
        player.Release();
    }
}
