namespace Quorvik.Playtest;

static class Levels250CWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["256"] = player =>
        {
            // Driving along the road only meets cone after cone.
            var car = player.Find("car-from-above-red");
            player.Press(car).MoveBy((0, 1)).Wait(4).Release();
            player.Crossed().WaitUntil(() => !player.SeesCross, "the road set up again").Wait(0.5f);

            // Up and off the road, picking the free lane as the cones come.
            player.Press(player.Find("car-from-above-red"));
            for (int step = 0; step < 60 && !player.SeesTick; step++)
            {
                var at = player.Find("car-from-above-red").Position;
                var ahead = player.All("block").Where(cone => cone.Position.Y > at.Y - 120 && cone.Position.Y < at.Y + 420);
                float lane = ahead.Any(cone => cone.Position.X > 540) ? 540 - 150 : 540 + 150;
                if (ahead.Any(cone => cone.Position.X > 540) && ahead.Any(cone => cone.Position.X < 540))
                {
                    player.Frames(2);
                    continue;
                }
                player.MoveBy((lane - at.X, 60), speed: 4000);
            }
            player.Release();
        },
        ["267"] = player =>
        {
            // Water alone does not do it, and the lamp is no sun.
            player.Drag("watering-can-full", player.Where("flower-bunch-drooping") + (-110, 40)).Wait(1.5f).NotWon();
            player.Drag("reading-lamp", "flower-bunch-drooping").Wait(0.8f).Expect(!player.SeesCross, "the lamp by the flower was taken as wrong").NotWon();
            player.DragBy("window", (-220, 0));
        },
        ["271"] = player =>
        {
            // Light through the window shows no coin.
            player.DragBy("window", (220, 0)).DragBy("window", (-220, 0)).DragBy("window", (-220, 0)).Wait(0.5f).NotWon();
            player.Expect(!player.Sees("gold-coin"), "the coin showed before anyone dived");
            player.Drag("girl", "pool").WaitFor("gold-coin").Click("gold-coin");
        },
        ["266"] = player =>
        {
            // Turning the phone over leaves the painting as it hangs; a tap only gets a cross.
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1).NotWon();
            player.Click("painting").Crossed().Wait(1.5f);

            TurnUpright(player, "painting", "painting-large", 170);
        },
        ["health_7"] = player =>
        {
            for (int sweet = 0; sweet < 6; sweet++)
                player.Click(sweet % 2 == 0 ? "right-step" : "left-step");
            player.Wait(1).NotWon();
            player.Drag("girl", "kitchen-door");
        },
        ["health_8"] = player =>
        {
            // Water and fanning leave the room as stuffy as it was.
            player.Drag("water-jug", player.Where("tumbler-glass-empty") + (64, 60)).Wait(1.5f).NotWon();
            player.Drag("paper-fan-pink", "grandma-in-bed-sniffly").Wait(0.8f).Expect(!player.SeesCross, "fanning grandma was taken as wrong").NotWon();
            player.DragBy("window", (220, 0));
        },
        ["health_9"] = player =>
        {
            // The window hides no medal.
            player.DragBy("window", (-220, 0)).Wait(0.5f).NotWon();
            player.Drag("child", "trampoline").WaitFor("prize-rosette-gold").Click("prize-rosette-gold");
        },
        ["health_10"] = player => player.Click("tin-bucket").Crossed().Wait(1).Click("sun"),
        ["health_6"] = player =>
        {
            player.Click("child-in-bed-wide-awake").Click("dial-grip").Crossed().Wait(1.5f);
            TurnUpright(player, "dial-grip", "day-night-dial", 150);
        },
        ["268"] = player => TapWords(player, "KENNEL", word => new[] { "ANT", "BEAR", "CAT" }.Any(word.Contains)),
        ["270"] = player => TapWords(player, "STARS", word => word.SequenceEqual(word.Reverse())),
        ["269"] = player =>
        {
            // Step after step keeps him puffing on the spot.
            for (int step = 0; step < 6; step++)
                player.Click(step % 2 == 0 ? "right-step" : "left-step");
            player.Wait(1).NotWon();
            player.Drag("jogger-stride-left", "door");
        },
        ["265"] = player =>
        {
            player.Drag("sleep-mask-raised", "reading-lamp").Crossed().Wait(1);
            player.Drag("sleep-mask-raised", "boy-face").Wait(1.5f);
            player.DragBy("sleep-mask-raised", (150, 0)).Crossed().Wait(1);
            player.DragBy("sleep-mask-raised", (0, -150)).WaitFor("left-ear");

            // One ear at a time still lets the snoring in.
            player.Click("left-ear").Crossed().Wait(1);
            player.RightClick("left-ear").Click("right-ear");
        },
    };

    /// <summary>Takes hold below the middle and goes round anticlockwise until the picture stands upright.</summary>
    static void TurnUpright(Player player, string grip, string picture, float radius)
    {
        var (centre, turning) = (player.Where(grip), player.Find(picture));
        player.Press(centre + (0, -radius));
        for (float angle = -90; angle < 200 && MathF.Abs(Angles.Between(turning.Rotation, 0)) > 3; angle += 3)
            player.MoveTo(centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * radius);
        player.Release();
    }

    /// <summary>Taps the tempting word first, then every word on the board that answers, read off the screen.</summary>
    static void TapWords(Player player, string tempting, Func<string, bool> answers)
    {
        var words = player.Visible().OfType<Label>().Where(label => label.Parent?.Name.StartsWith("word-") == true).ToList();
        player.Click(words.Single(word => word.Text == tempting).Parent!).Crossed();
        foreach (var word in words.Where(word => answers(word.Text)))
            player.Click(word.Parent!);
    }
}
