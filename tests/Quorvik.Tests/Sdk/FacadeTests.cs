/*
 * Tests the Sdk facade between the game and its host: adverts, banners, level reports, remote
 * texts, rewards, purchases and the host settings file. Most tests set remote texts or Settings,
 * start the game, and then look at Calls, the record of what was asked of the host. Answers from
 * the host are played by calling Callback._Instance directly. Remote texts and Settings are put in
 * place before the Start that should see them. The tests of malformed settings start no game and
 * only load host.json from the test folder.
 */
using Quorvik.Desktop;

namespace Quorvik.Tests.Sdk;

public sealed class FacadeTests : Installation
{
    [Theory]
    [InlineData("success", null, null, "...A...A")]
    [InlineData("success", "x", "5", "...A...A")]
    [InlineData("return", null, null, "..A..A..")]
    [InlineData("return", "b", "2", ".A.A.A.A")]
    [InlineData("return", "b", "0", "..A..A..")]
    [InlineData("theme", "c", "4", "...A...A")]
    [InlineData("theme", "c", "often", "..A..A..")]
    public void Interstitials_are_counted_out(string place, string? key, string? text, string expected)
    {
        if (key is not null)
            SetRemote(key, text!);
        Start();
        Action<string> ask = place switch { "success" => Sdk.ShowSuccessAd, "return" => Sdk.ShowListReturnAd, _ => Sdk.ShowReturnAdTheme };
        Assert.Equal(expected, Ads(8, () => ask(place)));
    }

    [Fact]
    public void Paced_win_ads_need_the_level_the_wins_and_the_time()
    {
        SetRemote("x", "5");
        SetRemote("y", "10");
        SetRemote("z", "3");
        Start();
        // At the starting level even four wins bring nothing; the same texts give an advert at
        // once past level five.
        Assert.Equal("....", Wins(4));

        var player = Start(PastLevelFive);
        Assert.Equal("A", Wins(1));
        // Reporting the advert as shown starts the pacing anew, for the wins as well as for the
        // time.
        Callback._Instance.OnInterstitialVideoShow();
        player.Wait(11);
        Assert.Equal("..A", Wins(3));
        Callback._Instance.OnInterstitialVideoShow();
        // After a wait of 11 the third win was enough; after 9 even the fourth is not. Wins made
        // too early still count, so 2 more seconds let the very next win show one.
        player.Wait(9);
        Assert.Equal("....", Wins(4));
        player.Wait(2);
        Assert.Equal("A", Wins(1));

        string Wins(int count) => Ads(count, () => Sdk.ShowSuccessAd("success"));
    }

    [Theory]
    [InlineData("", 30, 0, 2)]
    [InlineData("A", 30, 1, 1)]
    [InlineData("", 0, 0, 0)]
    public void The_banner_returns_by_its_mode_unless_ads_are_removed(string mode, int noAdAmount, int afterClose, int afterMinute)
    {
        SetRemote("banner", mode);
        Settings.NoAdAmount = noAdAmount;
        var player = Start();
        // Forgets what the start itself asked for, so only shows after the close are counted.
        Calls.Clear();
        Callback._Instance.OnBannerClose();
        player.Wait(6);
        Assert.Equal(afterClose, Count("showBanner"));
        player.Wait(56);
        Assert.Equal(afterMinute, Count("showBanner"));
    }

    [Fact]
    public void A_finish_is_reported_once_an_installation_and_ends_the_start_reports()
    {
        Start().SolveWorm().Won();
        string label = $"level_{LevelManager._Instance.currentLevel}";
        int starts = Count($"startLevel {label}");
        // The second start must find the finish on record, so the settings are saved first.
        Device.Settings.Save();
        Start().SolveWorm().Won();
        // Without this, equal start counts could also mean that no start was ever reported.
        Assert.NotEqual(0, starts);
        Assert.Equal((starts, 1, 1), (Count($"startLevel {label}"), Count($"finishLevel {label}"), Count($"sendUmengEvent {label}")));
    }

    [Fact]
    public void Rejected_remote_texts_count_as_absent_and_are_asked_for_again()
    {
        foreach (string key in new[] { "AdGift", "ShareConfig", "TipHighLight", "AdBubbleConfig", "ThemeConfigPlus" })
            SetRemote(key, """{"isOpen": "maybe", "level": [""");
        Start().SolveWorm().Won();
        Assert.Null(Sdk.GetCurrentAdGiftConfig());
        Assert.False(Device.Settings.HasKey("ThemeConfigCacheKey"));
        // No restart in between: the null answer was not remembered, so the next request reads the
        // new text.
        SetRemote("AdGift", """{"reward": 3}""");
        Assert.Equal(3, Sdk.GetCurrentAdGiftConfig()?.reward);
    }

    [Fact]
    public void Volume_keys_and_rewards_reach_their_owner_only_while_it_lives()
    {
        var player = Start();
        var owner = Device.Scene.Canvas.Add(new Node());
        List<string> heard = [];
        Sdk.RegisterLevelToolsEvent(owner, heard.Add);
        Sdk.RegisterIncentiveEvent(owner, _ => heard.Add("reward"));
        // The second round sends the same keys and reward after the owner was destroyed, and must
        // add nothing.
        for (int round = 0; round < 2; round++)
        {
            player.Tap(Key.Plus).Tap(Key.Minus);
            Callback._Instance.OnReward("");
            owner.Destroy();
        }
        Assert.Equal(["++", "--", "reward"], heard);
    }

    [Fact]
    public void Unknown_goods_grant_nothing_and_only_web_addresses_are_opened()
    {
        Start();
        foreach (string id in new[] { "7", "0", "three", "" })
            Callback._Instance.OnPaySuccess(id);
        foreach (string url in new[] { "file:///etc/passwd", "calc.exe", "https://example.org/" })
            Sdk.OpenMakeUrl(url);
        Assert.Equal((0, "https://example.org/"), (Keys, Assert.Single(Opened)));
    }

    [Fact]
    public void Without_a_host_the_game_plays_on()
    {
        using Player player = new(new PlayerSetup { Level = "8", Host = () => null });
        player.Click("hint").SolveWorm().Won();
        Assert.Equal((0, true), (Keys, Sdk.IsRemoveADS()));
    }

    [Theory]
    [InlineData("{\n\"channel\": \"mine\",\n\"noAdAmount\": \"lots\" }", "line 3", "$.noAdAmount")]
    [InlineData("{ \"channel\": \"mine\", \"swiches\": {} }", "line 1", "$.swiches")]
    [InlineData("{ \"channel\": \"mine\", \"codes\": null }", "line 1", "$.codes")]
    [InlineData("{ \"channel\": \"mine\",\n", "line 2", "$")]
    [InlineData("{ \"channel\": \"mine\", \"updateAddress\": \"http://example.org/{0}\" }", "https", "$.updateAddress")]
    [InlineData("null", "host.json", "object")]
    [InlineData("{ \"channel\": \"mine\", \"noAdAmount\": -30 }", "0 to", "$.noAdAmount")]
    [InlineData("{ \"channel\": \"mine\", \"payAmount\": 1e30 }", "0 to", "$.payAmount")]
    [InlineData("{ \"channel\": \"mine\", \"codes\": { \"GOLD\": 99 } }", "goods 99", "$.codes.GOLD")]
    [InlineData("{ \"channel\": \"mine\", \"codes\": { \"\": 1 } }", "blank", "$.codes")]
    [InlineData("{ \"channel\": \"mine\", \"codes\": { \"  \": 1 } }", "blank", "$.codes")]
    public void Malformed_host_settings_give_one_line_and_the_defaults(string json, string first, string second)
    {
        File.WriteAllText(Path.Combine(Folder, "host.json"), json);
        StringWriter errors = new();
        // An empty channel shows that the whole file was dropped, since nearly all rows hold a
        // valid "mine" beside the mistake.
        Assert.Equal("", HostSettings.Load(Folder, errors).Channel);
        string line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(first, line);
        Assert.Contains(second, line);
    }

    [Fact]
    public void A_folder_named_like_the_host_settings_gives_one_line_and_the_defaults()
    {
        // The name exists but cannot be read as a file, which must be reported and not thrown.
        Directory.CreateDirectory(Path.Combine(Folder, "host.json"));
        StringWriter errors = new();
        Assert.Equal("", HostSettings.Load(Folder, errors).Channel);
        Assert.Contains("folder", Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Host_settings_override_only_what_they_name()
    {
        File.WriteAllText(Path.Combine(Folder, "host.json"), """{ "switches": { "kefu": false, "pay_estimate": true }, "remote": { "b": 2 } }""");
        Settings = HostSettings.Load(Folder, TextWriter.Null);
        Start();
        // Only kefu and pay_estimate were named in the file; the other four keep their defaults.
        Assert.True(Sdk is { kefu: false, pay_estimate: true, share: true, OffersVideos: true, removead: false, showMarket: false });
        // The number 2 in the file comes back as text, like other remote values.
        Assert.Equal("2", Sdk.GetRemoteConfig("b"));
    }

    /// <summary>A letter for each try: A where it asked the host for an interstitial.</summary>
    string Ads(int tries, Action ask) => string.Concat(Enumerable.Range(0, tries).Select(_ =>
    {
        // Each letter must speak for its own try. This also wipes earlier calls, so nothing
        // recorded before can be counted afterwards.
        Calls.Clear();
        ask();
        return Calls.Any(call => call.StartsWith("showInterstitialVideoAd")) ? 'A' : '.';
    }));
}
