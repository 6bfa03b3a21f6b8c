namespace Quorvik.Playtest;

/// <summary>Shows that a level stands still while a pop-up covers it, and can still be won once it closes.</summary>
public static class Still
{
    const float Covered = 10;

    /// <summary>Plays one template: a second of the level, ten under a pop-up, then its walkthrough to the win screen.</summary>
    /// <returns>How many of the level's pictures moved, turned, scaled, faded or changed while it was covered.</returns>
    public static int Check(string name, int seed = 0)
    {
        int moved = -1;
        Walkthrough.Play(name, seed, watch: player =>
        {
            player.Wait(1);
            OpenPopUp(player);
            var before = Looks();
            player.Wait(Covered);
            var after = Looks();
            moved = before.Keys.Union(after.Keys).Count(picture => before.GetValueOrDefault(picture) != after.GetValueOrDefault(picture));
            // The share prompt may have come up over the hint in the meantime.
            for (int i = 0; i < 3 && PopUpShowing(); i++)
                player.Tap(Key.Escape).Wait(0.5f);
            player.Expect(!PopUpShowing(), "the pop-ups did not close on the back key");
        });
        return moved;
    }

    /// <summary>
    /// The hint, as a player opens it: one with no bulbs first sits through the breather that pays one. Where the play
    /// screen has no hint, the skip; where a player can open no pop-up at all (the end screens), the quit question.
    /// </summary>
    static void OpenPopUp(Player player)
    {
        foreach (string button in new[] { "hint", "hint", "skip" })
        {
            if (!InReach(player, button))
                continue;
            player.Click(button).Wait(0.5f);
            if (PopUpShowing())
                return;
            player.WaitUntil(() => Device.FrontScene != Device.Overlay, "the end of the breather")
                .WaitUntil(() => InReach(player, button), "the hint button back in reach", 5);
        }
        UIPanelManager._Insance.ShowPanel("ExitPanel");
        player.Wait(0.5f).Expect(PopUpShowing(), "no pop-up can be opened over it");
    }

    static bool InReach(Player player, string button) =>
        player.Sees(button) && player.TopmostAt(button) is var touched && player.Find(button) is var found
        && (touched == found || found.Descendants().Contains(touched));

    static bool PopUpShowing() => UIPanelManager._Insance.Panels.Any(panel => panel is PopUpPanel { Active: true });

    /// <summary>Each picture of the level and of its sub-scene, with where it is drawn and how.</summary>
    static Dictionary<Graphic, Look> Looks()
    {
        var scene = Device.Scene;
        var level = scene.Canvas.Descendants().OfType<LevelBase>().FirstOrDefault();
        IEnumerable<Node> owned = level is null ? [] : level.Descendants();
        owned = owned.Concat(scene.World.Descendants());
        return owned.OfType<Graphic>().ToDictionary(picture => picture, LookOf);
    }

    static Look LookOf(Graphic picture)
    {
        float alpha = 1;
        for (Node? node = picture; node is not null; node = node.Parent)
            alpha *= node.Alpha;
        return new(
            picture.ActiveInScene, picture.ToWorld(Vec2.Zero), picture.ToWorld((100, 0)), picture.ToWorld((0, 100)), alpha,
            picture.Color, (picture as Picture)?.Sprite?.ToString(), (picture as Label)?.Text);
    }

    readonly record struct Look(bool Shown, Vec2 Origin, Vec2 Across, Vec2 Up, float Alpha, Color Tint, string? Sprite, string? Text);
}
