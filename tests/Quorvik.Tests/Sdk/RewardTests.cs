namespace Quorvik.Tests.Sdk;

/// <summary>Every way to keys other than buying them, played with the mouse.</summary>
public sealed class RewardTests : Installation
{
    [Fact]
    public void With_the_defaults_the_hint_button_earns_the_key_for_a_hint()
    {
        var player = Start();
        player.Click("hint").Answer("videoCard", "dismiss").Click("hint").WaitFor("videoCard").Wait(4).Back().Wait(6);
        Assert.Equal(0, Keys);
        Assert.True(player.Sees("worm"), "the back key went through the card to the game");

        player.Click("hint").WatchVideo();
        Assert.Equal(1, Keys);
        player.Click("hint").WaitFor("HelpPanel");
        Assert.True(player.SeesText(Texts.CurrentLevel.guides![0]));
        Assert.Equal(0, Keys);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(9, 2)]
    public void The_gift_pack_pays_double_in_time_then_leads_to_the_win_screen_and_is_not_offered_again(int hesitation, int keys)
    {
        UseExample("AdGift.levelList");
        var player = Start().SolveWorm().WaitFor("PckPanel").Wait(hesitation).Click("video").WatchVideo().WaitFor("WinPanel");
        Assert.Equal((keys, 1), (Keys, Count($"onEventValue adgift {keys / 2}")));

        player = Start().SolveWorm();
        player.WaitUntil(() => player.Sees("WinPanel") || player.Sees("PckPanel"), "a pop-up");
        Assert.Equal((keys, false), (Keys, player.Sees("PckPanel")));
    }

    [Fact]
    public void A_gift_pack_without_a_video_stays_open_and_can_be_left_unpaid()
    {
        UseExample("AdGift.levelList");
        Broken.Add("hasRewardAd");
        var player = Start().SolveWorm().WaitFor("PckPanel").Click("video").Wait(0.5f);
        Assert.True(player.Sees("PckPanel"));
        player.Back().WaitFor("WinPanel");
        Assert.Equal((0, 0), (Keys, Count("showRewardAd adgift")));
    }

    [Fact]
    public void The_bubble_pays_what_it_shows_once_a_level_and_a_drag_is_no_tap()
    {
        UseExample();
        var player = Start().WaitFor("bubble").Wait(0.3f).DragBy("bubble", (0, -200));
        Assert.True(player.SeesText("+ 1"));
        Assert.Equal(0, Count("showRewardAd free"));
        player.Click("bubble").WatchVideo();
        Assert.Equal(1, Keys);

        Assert.False(Start(progress => progress.SetInt("Tips", 0)).Wait(12).Sees("bubble"));
    }

    [Fact]
    public void A_bubble_with_no_time_to_stay_leaves_at_once()
    {
        SetRemote("AdBubbleConfig", """{"isOpen":true,"limitSec":1,"appearSec":0}""");
        var bubble = Start().Wait(3).Find("bubble");
        Assert.True(bubble.Bounds.Centre.X > Device.ScreenSize.X);
        Assert.Equal(2, Device.Settings.GetInt("BubbleShowCountKey"));
        Assert.All(bubble.Descendants().OfType<Picture>(), part => Assert.True(float.IsFinite(part.RingFill)));
    }

    [Fact]
    public void A_code_works_once_even_after_a_restart_and_is_neither_stored_nor_logged()
    {
        UseExample();
        var player = Start().Open("CDKPanel").Click("redeem").Click("field").Type("bright-").Click("guide").WaitFor("CdkGuidePanel").Back();
        Assert.DoesNotContain(Calls, call => call.StartsWith("useRedemptionCode"));
        player.Click("redeem").Frames(3);
        Assert.True(player.SeesText("not valid"));
        player.Click("field").Type("idea").Tap(Key.Enter).Click("redeem").Frames(3);
        Assert.Equal((5, 2), (Keys, Count("useRedemptionCode bright-idea")));
        Assert.DoesNotContain(player.Logged, line => line.Contains("idea", StringComparison.OrdinalIgnoreCase));

        Start().Open("CDKPanel").Type("BRIGHT-IDEA").Click("redeem").Frames(3);
        Assert.Equal(5, Keys);
        Assert.All(Directory.GetFiles(Folder, "*.json"), file => Assert.DoesNotContain("BRIGHT", File.ReadAllText(file).ToUpperInvariant()));
    }

    [Fact]
    public void A_reward_is_on_disk_as_soon_as_it_is_paid()
    {
        Start().Frames(2);
        GameManager._Instance.Reward(3);
        Assert.Contains("\"Tips\": 3", File.ReadAllText(Path.Combine(Folder, "settings.json")));
    }

    [Fact]
    public void A_code_that_fails_is_said_beside_the_field_and_not_over_it()
    {
        UseExample();
        var player = Start().Open("CDKPanel").Type("no-such-code").Click("redeem").Frames(20);
        var message = player.Visible().OfType<Label>().Single(label => label.Text.Contains("not valid"));
        Assert.False(message.Bounds.Overlaps(player.Find("field").Bounds));
    }

    [Theory]
    [InlineData("menu_share", "shareCard", true, 2)]
    [InlineData("menu_rate", "rateCard", true, 2)]
    [InlineData("menu_rate", "rateCard", false, 0)]
    [InlineData("menu_term", "termsCard", false, 0)]
    [InlineData("menu_clause", "privacyCard", false, 0)]
    public void A_settings_row_opens_its_card_and_pays_only_the_promised_gift_once(string row, string card, bool example, int keys)
    {
        if (example)
            UseExample();
        Start().Open("MenuPanel").Click(row).Answer(card, "dismiss").Click(row).WaitFor(card).Back();
        Assert.Equal(keys, Keys);
    }

    [Theory]
    [InlineData("star3", "feedbackCard", 0)]
    [InlineData("star5", "rateCard", 2)]
    public void Stars_lead_to_feedback_or_the_store_and_then_to_the_win_screen(string star, string card, int keys)
    {
        UseExample();
        var player = Start().Open("RatePanel").Click(star).Answer(card, "dismiss").WaitFor("WinPanel");
        Assert.Equal((keys, 1, false), (Keys, Count($"onEventValue rate {star[^1]}"), player.Sees("RatePanel")));
    }

    [Fact]
    public void The_rating_page_asks_for_feedback_on_few_stars_and_opens_with_stars_again()
    {
        var player = Start().Open("RateDPanel").Click("star2").Click("feedback").Answer("feedbackCard", "dismiss").Wait(1.2f);
        Assert.Equal((false, 0), (player.Sees("RateDPanel"), Count("gotoMarket")));
        Assert.True(player.Open("RateDPanel").Sees("star5"));
    }

    [Fact]
    public void The_weekly_gift_runs_its_callback_only_when_collected()
    {
        int collected = 0;
        Action collect = () => collected++;
        var player = Start().Open("GiftPanel", collect).Back().Open("GiftPanel").Click("collect");
        Assert.Equal(0, collected);
        player.Open("GiftPanel", collect).Click("collect");
        Assert.Equal(1, collected);
    }
}
