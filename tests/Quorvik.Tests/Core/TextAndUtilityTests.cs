/*
 * Covers the text table, the choice of language and a few helpers for versions, files and
 * pictures. The table tests load rows with ReLoadLanConfig and ask for them by key with
 * GetLevelGuide, which works on the language manager of a started game; hence the player that some
 * tests create and hardly use.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class TextAndUtilityTests
{
    [Fact]
    public void TheTextTableSkipsItsHeaderAndKeepsTheFirstRowOfAKey()
    {
        using var player = new TestGame().Solved(0).Start();
        var texts = LanguageManager._Instance;
        // Row numbers count from the header as 0 and include rows that are not usable, so "full"
        // is 1 and "short" is 3. A backtick becomes a line break, @ parts the hints and a fifth
        // column is ignored. Three columns give a question but no hints, and one column gives
        // nothing.
        texts.ReLoadLanConfig("head^er\nfull^Two`lines^a@b@c^Won^extra\nlonely\nshort^Only^three\nfull^Later");

        var full = texts.GetLevelGuide("full");
        Assert.Equal((1, "Two\nlines", "Won"), (full.level, full.question, full.winGuide));
        Assert.Equal(["a", "b", "c"], full.guides!);
        Assert.Equal(new(3, "short", "Only"), texts.GetLevelGuide("short"));
        Assert.Equal([new(), new()], new[] { "head", "lonely" }.Select(texts.GetLevelGuide));
    }

    /// <summary>Rows of the table merge by union, and the first row of a key wins: a row changed on two branches must not stand twice.</summary>
    [Fact]
    public void ThePackagedTextTableHasEachKeyOnce()
    {
        using var player = new TestGame().Solved(0).Start();
        string table = LanguageManager._Instance.LoadData("Language-cn");
        var twice = table.Split('\n').Select(row => row.Split('^')[0].Trim()).Where(key => key.Length > 0)
            .GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(twice);
    }

    [Fact]
    public void WinTextsThatAreBrokenByHandDoNotWrapAgainOnTheCard()
    {
        using var player = new TestGame().Solved(0).Play(1);
        player.Answer().IsAt("WinPanel");
        // The label on the real win card is borrowed for its font and width. A text broken into
        // two pieces by hand must measure two lines there; a third would mean that a piece was too
        // wide and wrapped.
        var label = player.Visible().OfType<Label>().Single(label => label.Text == "Well tapped");
        var texts = LanguageManager._Instance;
        string table = texts.LoadData("Language-cn");
        texts.ReLoadLanConfig(table);

        var broken = table.Split('\n').Select(row => texts.GetLevelGuide(row.Split('^')[0]).winGuide).Where(text => text.Contains('\n'));
        Assert.NotEmpty(broken);
        Assert.All(broken, text => Assert.Equal(text.Split('\n').Length, label.LinesOf(text).Count));
    }

    [Fact]
    public void ChoosingALanguageKeepsTheOneTableAndRestartsTheLevel()
    {
        var game = new TestGame().Solved(0);
        using var player = game.Play(1);
        var before = Level;
        Panels.Register(typeof(LanPanel));
        Panels.ShowPanel("LanPanel");
        player.Wait(0.5f).ClickText(Texts.Of("lan_en")).Wait(0.5f).IsPlaying("p1");
        Assert.NotSame(before, Level);
        // The choice is saved as 1 while the table in use remains cn. The level is loaded anew, so
        // it is another object.
        Assert.Equal((LanEnum.cn, 1), (LanguageManager._Instance.CurrentLan, game.Store.GetInt("CurrentLANKey")));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 comes after 1.9, and a missing part counts as 0, so 1.0.0
    /// equals 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.0", 0)]
    [InlineData("1.0", "1.0.1", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("2.0", "1.9.9", 1)]
    [InlineData("", "2", 0)]
    public void VersionsCompareByTheirNumbers(string first, string second, int order) =>
        Assert.Equal(order, Utils.CompareVersion(first, second));

    [Fact]
    public void AFilesHashDropsEachBytesLeadingZero()
    {
        string path = Utils.SaveText("abc", Path.GetTempFileName());
        // The MD5 of "abc" has 01 as its second byte, which is written here as "1", so the text
        // has 31 digits instead of 32.
        Assert.Equal("90150983cd24fb0d6963f7d28e17f72", Utils.GetFileMd5(path));
        Utils.DeletedFileWithPath(path);
        Assert.Equal("", Utils.GetFileMd5(path));
    }

    [Fact]
    public void NoRandomPictureRepeatsUntilItsSetIsUsedUp()
    {
        using var player = new TestGame().Solved(0).Start();
        // Set 2 holds ten pictures: 26 draws give two full rounds of ten different ones and six of
        // a third. Set 3 yields five nulls.
        Assert.Equal([10, 10, 6], UISpriteManager._Instance.GetRandomSprites(26, 2).Chunk(10).Select(block => block.Distinct().Count()));
        Assert.Equal(new Sprite?[5], UISpriteManager._Instance.GetRandomSprites(5, 3));
    }
}
