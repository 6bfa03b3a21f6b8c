namespace Quorvik.Tests.Sdk;

public sealed class ShopTests : Installation
{
    public ShopTests() => UseExample();

    [Theory]
    [InlineData(1, 6, 5)]
    [InlineData(2, 12, 10)]
    [InlineData(3, 18, 20)]
    [InlineData(4, 30, 40)]
    public void Goods_are_delivered_once_and_only_when_confirmed(int id, int price, int keys)
    {
        var player = Start().Click("shop").WaitFor("ShopPanel").Click($"goods{id}").WaitFor("purchaseCard");
        Assert.True(player.SeesText($"{keys} bulbs") && player.SeesText($"¥{price}.00"));
        Assert.True(player.Back().SeesText("cancelled"));
        Assert.Equal(0, Keys);

        player.Click($"goods{id}").Answer("purchaseCard", "confirm").Wait(3.5f).Back();
        Assert.Equal((keys, $"{keys}"), (Keys, ((KeyCounter)player.Find("shop")).Count.Text));
        Assert.Equal(price >= 30, Sdk.IsRemoveADS());

        Start();
        Assert.Equal((keys, price, price >= 30), (Keys, (int)Sdk.PayAmount, Sdk.IsRemoveADS()));
    }

    [Fact]
    public void A_purchase_cut_off_before_its_delivery_arrives_at_the_next_start_and_no_later_one()
    {
        var player = Start().Open("ShopPanel").Click("goods2").WaitFor("purchaseCard").Press("confirm");
        player.Phone.MouseUp(MouseButton.Left);
        player.WaitUntil(() => !player.Sees("purchaseCard"), "the card to close");
        Assert.Equal(0, Keys);

        Start();
        Assert.Equal((10, 12f), (Keys, Sdk.PayAmount));
        Device.Settings.Save();
        Start();
        Assert.Equal(10, Keys);
    }

    [Fact]
    public void Free_videos_are_thirty_seconds_apart_even_with_the_shop_closed_and_end_after_ten()
    {
        var player = Start(progress => progress.SetInt("ShopFreeCountKey", 8)).Open("ShopPanel").Click("free").WatchVideo();
        player.Back().Wait(25).Open("ShopPanel").Click("free");
        Assert.Equal((1, 1), (Keys, Count("showRewardAd shop")));

        player.Back().Wait(4).Open("ShopPanel").Click("free").Answer("videoCard", "dismiss");
        Assert.Equal((1, 2), (Keys, Count("showRewardAd shop")));

        Assert.True(Start().Open("ShopPanel").Click("free").SeesText(Texts.Of("adwait")));
        Assert.Equal(2, Count("showRewardAd shop"));
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 6, false)]
    [InlineData(true, 0, true)]
    public void Leaving_the_shop_offers_the_starter_pack_once_past_level_five_with_nothing_paid(bool pastFive, int paid, bool offered)
    {
        Settings.PayAmount = paid;
        var player = Start(pastFive ? PastLevelFive : null).Open("ShopPanel").Back();
        Assert.Equal(offered, player.Sees("GiftShopPanel"));
        if (offered)
            player.Back();
        Assert.False(player.Open("ShopPanel").Back().Sees("GiftShopPanel"));
        player.SolveWorm().Won();
    }

    [Fact]
    public void The_starter_pack_shows_on_the_home_screen_until_it_is_bought()
    {
        Settings.NoAdAmount = 1;
        var player = Start(PastLevelFive).Open("BeginPanel").Click("shop").WaitFor("ShopPanel").Back().Back().Click("offer").WaitFor("GiftShopPanel");
        Assert.True(player.SeesText(Texts.Of("gift_noads")));
        player.Click("pay").Answer("purchaseCard", "confirm");
        Assert.Equal((3, false, true), (Keys, player.Sees("offer"), Sdk.IsRemoveADS()));
    }

    [Fact]
    public void The_starter_pack_runs_out_after_48_hours()
    {
        var player = Start(PastLevelFive).Open("ShopPanel").Back();
        Assert.True(player.SeesText(Texts.Of("gift_day")));
        Clock.Now += TimeSpan.FromHours(30);
        Assert.False(player.Frames(2).SeesText(Texts.Of("gift_day")));
        Clock.Now += TimeSpan.FromHours(18);
        Assert.False(player.Click("pay").Sees("purchaseCard"));
        Assert.Equal(UISpriteManager._Instance.freeBtnDisActCol, ((Button)player.Find("pay")).Color);
    }

    [Theory]
    [InlineData("31.31.someday")]
    [InlineData("9999/12/31 23:59:59")]
    [InlineData("0001/01/01 00:00:00")]
    public void An_offer_date_that_does_not_parse_or_that_no_clock_shows_counts_as_unset(string stored)
    {
        var player = Start(progress =>
        {
            PastLevelFive(progress);
            progress.SetString("GiftCheckInKey", stored);
        });
        Assert.True(player.Open("GiftShopPanel").SeesText("00:00:00"));
        Assert.True(player.Back().Open("ShopPanel").Back().Sees("GiftShopPanel"));
        Assert.True(Sdk.GiftOfferRunning);
    }
}
