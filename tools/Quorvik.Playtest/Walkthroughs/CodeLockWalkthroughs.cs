namespace Quorvik.Playtest;

/// <summary>Code locks, safes and chasing lights.</summary>
static class CodeLockWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["107"] = player => player.Click("start-stop").WaitUntil(() => player.Lit("lamp-4"), "the fourth lamp").Wait(0.1f).Click("start-stop")
            .NotWon().Click("start-stop").WaitUntil(() => player.Lit("lamp-5"), "the fifth lamp").Click("start-stop"),
        ["106"] = player => player.Click("9").Click("8").Click("6").Rub("snow-clump", 4).Crossed()
            .Rub("snow-clump", 4).Wait(0.5f).Click("9").Click("9").Click("9"),
        ["230"] = player =>
        {
            player.Dial("1234").Crossed().Wait(1);
            player.Drag("brass-key", "chest-keyhole-plate").Wait(1.2f);
            player.Press("pirate-chest-shut").MoveBy((-160, 0)).MoveBy((420, 0), 4000).Release();
        },
        ["248"] = player =>
        {
            var bucket = player.All("0").First(node => node is not PadButton);
            player.Dial("123").Crossed().Wait(1).Drag(bucket, "window-glass").Crossed();
            // Zoomed in with the curtain drawn there is nothing to read; a slow stroke does not move the curtain.
            player.Wheel("window-glass", 8).DragBy("window-glass", (-200, 0), 600).NotWon().Wheel("window-glass", -8);
            player.Press("window-glass").MoveBy((-300, 0), 4000).Release().Wheel("window-glass", 8);
            player.Expect(player.SeesText("372"), "the note cannot be read").Dial("372");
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
        ["fleeOut_1"] = player =>
        {
            // Read as it lies, the note says 68.
            player.Drag("child", "cave-door").Crossed();
            player.Wait(0.6f).Click("code-lock").Wait(0.6f).Dial("68").Crossed();
            player.Click("code-lock").Wait(0.6f).Dial("89");
        },
    };

    static bool Lit(this Player player, string lamp) => ((Picture)player.Find(lamp)).Sprite?.Name == "fair-lamp-lit";
}
