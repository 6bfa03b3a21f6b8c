using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Taps timed to something crawling, hopping or running to a spot.</summary>
public class CrawlerLevelTests
{
    /// <summary>A hop that leaves the stone as the lily pad comes and lands once it has gone by: the frog splashes down on his stone.</summary>
    [Fact]
    public void AHopTooLateForTheLilyPadSplashes()
    {
        using var player = new Player("302");
        player.Click("lagoon");
        for (int pass = 0; pass < 40; pass++)
        {
            var drifter = (Picture)player.Find("drifter");
            bool pad = drifter.Sprite?.Name.EndsWith("lily-pad-floating", StringComparison.Ordinal) == true;
            // The click's release comes a fifth of a second after it starts: the frog is in the air as the pad comes
            // under him and lands as it leaves.
            player.WaitUntil(() => drifter.Position.X - player.Find("frog").Position.X < (pad ? 150 : 142), "the drifter coming near", 10);
            player.Click("lagoon");
            if (pad)
            {
                player.WaitUntil(() => player.Sees("water-splash-crown"), "a splash", 1.2f).Wait(1.5f).NotWon();
                Assert.False(player.SeesCross);
                Assert.False(player.Sees("water-splash-crown"));
                return;
            }
            player.WaitUntil(() => drifter.Position.X > player.Where("lagoon").X + 200, "the next drifter", 10);
        }
        Assert.Fail("no lily pad came by");
    }

    /// <summary>Left alone, the ladybird crawls off past the left edge and comes in again at the right, shown only within the scene.</summary>
    [Fact]
    public void TheLadybirdGoesOffAndComesBackWithinTheScene()
    {
        using var player = new Player("292");
        var ladybird = player.Find("ladybird");
        float start = ladybird.Position.X;
        bool wrapped = false;
        for (int frame = 0; frame < Time.Frames(5); frame++)
        {
            float before = ladybird.Position.X;
            player.Frames(1);
            wrapped |= ladybird.Position.X > before;
            InScene(ladybird);
        }
        Assert.True(wrapped && ladybird.Position.X < start, "the ladybird did not come round again");
    }
}
