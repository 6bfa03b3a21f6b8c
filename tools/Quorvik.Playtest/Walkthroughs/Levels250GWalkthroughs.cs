namespace Quorvik.Playtest;

static class Levels250GWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["309"] = player =>
        {
            // The door is locked, and winding the wrong way only takes the night further off.
            player.Click("front-door-shut").Crossed();
            Circle(player, "clock-face", turns: -0.5f);
            player.NotWon();
            Circle(player, "clock-face", turns: 4.5f);
        },
        ["312"] = player =>
        {
            // Not even the code under the mat opens this lock, and the boy is too big for the hole as he is.
            player.DragBy("doormat", (0, 150)).Click("code-lock").Wait(0.6f).Dial("471").Crossed();
            player.Drag("boy", "hole-in-wall").Crossed();
            player.Wait(0.6f).Wheel("boy", -6).Drag("boy", "hole-in-wall");
        },
        ["313"] = player =>
        {
            player.Drag("boy", "hole-in-wall").Crossed();
            player.Wait(0.6f).Click("code-lock").Wait(0.6f).Dial("123").Crossed();
            player.DragBy("doormat", (0, 150)).Expect(player.SeesText("4 7 1"), "the code under the mat");
            player.Click("code-lock").Wait(0.6f).Dial("471");
        },
        ["308"] = player =>
        {
            // A little key does not reach into the padlock.
            player.Drag("0", TipInto(player, "0", "padlock-closed")).Crossed();
            player.Wait(0.6f).Drag("0", "1").Wait(0.5f).Drag("2", "1").Wait(0.5f);
            player.Drag("1", TipInto(player, "1", "padlock-closed"));
        },
        ["311"] = player =>
        {
            // Tapping him or the mouse does nothing; a pinch on him neither.
            player.Click("man").Crossed().Click("mouse-tiptoeing").Crossed();
            player.Wheel("man", 6).NotWon().Wheel("mouse-tiptoeing", 14);
        },
        ["314"] = player =>
        {
            // He is not afraid of mice, and the chest will not be carried off.
            player.Click("mouse-hole-skirting", 3).Wait(0.5f).Expect(player.Sees("mouse-running"), "a mouse from the hole").NotWon();
            player.DragAway("0").Crossed();
            player.Click("light-switch");
        },
        ["315"] = player =>
        {
            // Three honest bouts, three losses, and a cross.
            foreach (string hand in new[] { "0", "1", "2" })
                player.Click(hand).WaitUntil(() => player.Sees("bout"), "the hands").WaitFor(hand);
            player.Crossed().Wait(0.5f);
            var bar = player.Find("magician-score").Bounds;
            player.Drag((bar.Max.X - 30, bar.Centre.Y), (bar.Min.X + 20, bar.Centre.Y));
        },
        ["292"] = player =>
        {
            // A snap while she is still far off is only a flash.
            player.Click("lawn-tall").Wait(0.2f).NotWon().Wait(0.3f);
            TapWhen(player, () => Math.Abs(player.Find("ladybird").Position.X - player.Where("viewfinder-corners-yellow").X) < 25);
        },
        ["282"] = player =>
        {
            // Left where it stands, the glass is in her way.
            player.WaitUntil(() => player.SeesCross, "the spider bumping into the glass", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new try");
            TapWhen(player, () => player.Find("spider-standing").Position.X - player.Find("tumbler-upturned-resting").Position.X < 130, "kitchen-tiles");
        },
        ["302"] = player =>
        {
            // A frog who sits still is knocked over by the duckling.
            player.Click("lagoon").WaitUntil(() => player.SeesCross, "the duckling bumping the frog", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new try");
            for (int pass = 0; pass < 40 && !player.SeesTick; pass++)
            {
                var drifter = (Picture)player.Find("drifter");
                bool pad = drifter.Sprite?.Name.EndsWith("lily-pad-floating", StringComparison.Ordinal) == true;
                // A tap lands a fifth of a second after the click begins, and the leap takes seven tenths more.
                float lead = pad ? 232 : 142;
                TapWhen(player, () => drifter.Position.X - player.Find("frog").Position.X < lead, "lagoon");
                player.WaitUntil(() => player.SeesTick || player.SeesCross || drifter.Position.X < player.Where("lagoon").X - 300, "the drifter going by");
                player.Expect(!player.SeesCross, "the frog missed his moment");
                player.WaitUntil(() => player.SeesTick || drifter.Position.X > player.Where("lagoon").X + 200, "the next drifter");
            }
        },
        ["307"] = player =>
        {
            // Jumping at a gull is no good; neither is standing still for a ball.
            player.Click("level_jump").WaitUntil(() => player.SeesCross, "a bump", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new run");
            for (int passed = 0; passed < 3; passed++)
            {
                var obstacle = (Picture)player.Find("football");
                bool gull = obstacle.Sprite?.Name.EndsWith("gull-flying", StringComparison.Ordinal) == true;
                float rabbit = player.Find("rabbit-side-running").Position.X;
                player.WaitUntil(() => obstacle.Position.X - rabbit < 115, "the obstacle coming near");
                player.Click(gull ? "level_duck" : "level_jump");
                player.WaitUntil(() => player.SeesTick || player.Visible().OfType<Label>().Any(label => label.Text == $"{passed + 1}"), "the count going up");
            }
        },
        ["fleeOut_1"] = player =>
        {
            // Read as it lies, the note says 68.
            player.Drag("child", "cave-door").Crossed();
            player.Wait(0.6f).Click("code-lock").Wait(0.6f).Dial("68").Crossed();
            player.Click("code-lock").Wait(0.6f).Dial("89");
        },
        ["fleeOut_2"] = player =>
        {
            // The chick cannot squeeze past, and the mole digs no way out.
            player.Drag("0", "owl-dozing").Crossed();
            player.Click("mole-hole", 3).Wait(0.5f).Expect(player.Sees("mole-startled"), "a mole from the hole").NotWon();
            player.Click("lamp-switch");
        },
    };

    /// <summary>Taps the play area once the condition holds, with the pointer already there, so that the tap lands at once.</summary>
    static void TapWhen(Player player, Func<bool> ready, string where = "lawn-tall")
    {
        player.MoveTo(where);
        player.WaitUntil(ready, "the right moment", 30);
        player.Click(where);
    }

    /// <summary>Where to drag a key lying to the right so that its tip goes into the lock.</summary>
    static Vec2 TipInto(Player player, string key, string lockName) =>
        player.Where(lockName) - new Vec2(player.Find(key).Bounds.Size.X / 2 - 20, 0);

    /// <summary>Circles a thing with the button held, starting at its top; positive turns go clockwise.</summary>
    static Player Circle(Player player, string name, float turns, float radius = 110, float stepDegrees = 10)
    {
        var centre = player.Where(name);
        player.Press(centre + new Vec2(0, radius));
        int steps = (int)MathF.Abs(turns * 360 / stepDegrees);
        for (int k = 1; k <= steps && !player.SeesTick; k++)
        {
            float angle = (90 - MathF.Sign(turns) * k * stepDegrees) * MathF.PI / 180;
            player.MoveTo(centre + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        return player.Release();
    }
}
