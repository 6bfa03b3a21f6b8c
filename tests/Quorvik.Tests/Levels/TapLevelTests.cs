/*
 * Plays three levels through a Player and checks that answers given at the wrong moment do not
 * count and that a moved piece ends up where it should. The two restart tests first answer
 * wrongly, then give the right answer while the cross still shows, and finally win with a fresh
 * answer. That last step proves the level was reset and not merely stuck.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

public class TapLevelTests
{
    // A wrong answer restarts these levels once its cross has faded; what the player does meanwhile must not count.
    [Fact]
    public void MittensPickedDuringTheRestartCrossDoNotWin()
    {
        using var player = new Player("136");
        // Mittens 0, 2 and 1 are wrong. The second click on 1 would take it off again and leave
        // the winning pair, 0 and 2.
        player.Click("0").Click("2").Click("1").Click("level_ok").Click("1").Click("level_ok").NotWon();
        Assert.False(player.Sees("picked-ring-yellow"));

        player.Click("0").Click("2").Click("level_ok").Won();
    }

    [Fact]
    public void CountGivenDuringTheRestartCrossDoesNotWin()
    {
        using var player = new Player("141");
        var cloud = player.Where("cloud-wide-fluffy");
        // Seven is wrong, and one more plus during the cross would make the winning eight.
        player.DragBy("cloud-wide-fluffy", (0, -420)).Click("plus", 7).Click("ok").Click("plus").Click("ok").NotWon();
        Assert.Equal(cloud, player.Where("cloud-wide-fluffy"));
        Assert.True(player.SeesText("0"));

        player.Count(8).Won();
    }

    [Fact]
    public void TheRightPencilSlidesTheAtlasOffThePencilsAndKeepsItInTheScene()
    {
        using var player = new Player("147");
        var atlas = player.Find("atlas-closed-thick");
        string[] pencils = ["pencil-red-lying", "pencil-blue-lying", "pencil-green-lying"];
        player.DragBy(atlas, (0, 420)).Click("pencil-green-lying").WaitUntil(() => player.SeesTick, "the tick").Wait(0.6f);

        // InScene gives the drawn area, which is what must be clear of the pencils.
        var drawn = InScene(atlas)!.Value;
        Assert.All(pencils, pencil => Assert.False(drawn.Overlaps(LevelBase.Drawn(player.Find(pencil))!.Value), $"the atlas lies on {pencil}"));
    }
}
