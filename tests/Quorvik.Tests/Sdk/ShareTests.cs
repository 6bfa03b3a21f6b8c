using SkiaSharp;

namespace Quorvik.Tests.Sdk;

public sealed class ShareTests : Installation
{
    public ShareTests() => UseExample("ShareConfig.normalLvs");

    string Captures => Path.Combine(Folder, "Captures");

    [Fact]
    public void A_share_pays_on_return_once_and_each_picture_is_kept_for_the_player()
    {
        var player = Start().Click("shareLevel").WaitFor("pictureCard").Click("openFolder");
        player.Phone.LoseFocus();
        player.Phone.GainFocus();
        Assert.Equal(0, Keys);
        string folder = new Uri(Assert.Single(Opened)).LocalPath;
        Assert.True(player.SeesText(Assert.Single(Directory.GetFiles(folder))));

        player.Click("dismiss").Click("shareLevel").Answer("pictureCard", "dismiss");
        Assert.Equal((2, 1, 2), (Keys, Directory.GetFiles(Captures).Length, Directory.GetFiles(folder).Length));
    }

    [Fact]
    public void The_picture_is_the_level_without_the_prompt_under_the_watermark_band()
    {
        var player = Start().Wait(1);
        using var screen = SKBitmap.Decode(Device.CaptureScreen());
        player.Wait(28).WaitFor("SharePanel").Click("share").Answer("pictureCard", "dismiss");

        using var picture = SKBitmap.Decode(Assert.Single(Directory.GetFiles(Captures)));
        int band = picture.Height - screen.Height;
        Assert.Equal((2, screen.Width, 260), (Keys, picture.Width, band));
        Assert.All(Enumerable.Range(0, 1500), y => Assert.Equal(screen.GetPixel(400, y), picture.GetPixel(400, band + y)));
        Assert.NotEqual(screen.GetPixel(0, 0), picture.GetPixel(0, band - 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_share_that_failed_never_pays_and_leaves_no_overlay(bool unwritable)
    {
        if (unwritable)
            File.WriteAllText(Captures, "in the way");
        else
            Broken.Add("launchShare");
        var player = Start().Click("shareLevel").Frames(3);
        player.Phone.LoseFocus();
        player.Phone.GainFocus();
        Assert.Equal((0, !unwritable), (Keys, Calls.Any(call => call.StartsWith("launchShare"))));
        Assert.False(player.SeesText(Texts.Of("share_challenge")));
    }

    [Fact]
    public void The_reward_belongs_to_the_level_that_was_shared()
    {
        var player = Start().Click("shareLevel").WaitFor("pictureCard");
        LevelManager._Instance.LoadLevel(1);
        player.Click("dismiss");
        Assert.Equal((2, 1), (Keys, ShareManager._Instance.ShowSharePop()));
        Assert.Equal(1, Device.Settings.GetInt("GetShareReward_8"));
    }

    [Theory]
    [InlineData("precious.png")]
    [InlineData("Captures/../precious.png")]
    [InlineData("Captures/precious.txt")]
    public void The_stored_last_path_deletes_nothing_but_a_capture(string name)
    {
        Directory.CreateDirectory(Captures);
        string path = Path.Combine(Folder, name);
        File.WriteAllText(path, "mine");
        Start(progress => progress.SetString("TempCoptureLastPath", path)).Click("shareLevel").WaitFor("pictureCard");
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("share")]
    [InlineData("close")]
    public void Without_a_parameter_the_panel_forgets_the_prompt_and_leads_to_the_win_screen(string button)
    {
        var player = Start().Open("SharePanel", true).Back();
        Assert.False(player.Sees("WinPanel"));
        UIPanelManager._Insance.ShowPanel("SharePanel");
        player.WaitFor("SharePanel").Click(button).WaitFor("WinPanel");
    }
}
