/*
 * Shows the check-in week and the task rows, and carries out the check-in. A tap on a tile or on
 * the daily row goes to OptionBtnClick, which claims through CheckInManager; the manager's
 * CheckInCompleted event then redraws the tiles by way of UpdateCheckIn. Show and Hide are a pair:
 * the banner and the _keyPanel mark that one changes are put back or cleared by the other.
 */
namespace Quorvik.Game;

/// <summary>The daily panel: the week's check-in tiles, and the rows for today's keys, the next milestone and a video.</summary>
public sealed class CheckInPanel : SlidingPanel, IKeyCounter
{
    readonly Ribbon title;
    readonly KeyCounter shopBtn = new() { Pivot = Side.Right };
    readonly CheckInOption[] options = [.. Common.CHECKIN_DAY_REWARDS.Select((reward, day) => new CheckInOption(day, reward))];
    readonly TaskDailyOption TaskDailyOption = new();
    readonly TaskAdOption TaskAdOption = new();
    readonly TaskOption TaskOption = new();
    readonly ScrollView ScrollRect;

    public CheckInPanel()
    {
        title = AddTitle();
        topContent.Add(shopBtn.At((-48, 0), Side.Right).Does(ShopBtnClick));
        ScrollRect = AddScrollView(new Column { Spacing = 22, Padding = new(0, 14) }.With(
            new Row { Spacing = 30 }.With(options[..4]), new Row { Spacing = 30 }.With(options[4..]), TaskDailyOption, TaskOption, TaskAdOption));

        // The band that is kept free at the bottom is the mascot's place.
        panelContent.With(
            new Picture("nature/meadow").At((0, 60), Side.Bottom),
            new Picture("animals/rabbit").At((-250, 215), Side.Bottom).Scaled(0.85f),
            new Picture("ui/gift").At((0, 150), Side.Bottom),
            new Picture("animals/cat").At((250, 190), Side.Bottom).Scaled(0.85f));
        foreach (var (day, tile) in options.Index())
            tile._Button.Clicked += () => OptionBtnClick(day);
        TaskDailyOption.CheckActionCall = OptionBtnClick;
    }

    public static CheckInPanel _Instance { get; private set; } = null!;

    static CheckInManager Manager => CheckInManager._Instance;

    public override void Show()
    {
        base.Show();
        Sdk.HideBanner();
        // Keeps the list clear of the band at the bottom, whose height is worked out anew at each
        // show.
        ScrollRect.OffsetMin = (0, Panels.CalculateVessaHeightWithNative("daily").Band);
        ScrollRect.Offset = 0;
        Panels._keyPanel = _PanelName;
        TaskManager._Instance.GetTallTask();
    }

    public override void Hide()
    {
        // A second Hide must do nothing, or it would clear a _keyPanel that another panel has set
        // since and bring the banner back over it.
        if (IsHide())
            return;
        base.Hide();
        TaskAdOption.HidePanel();
        Panels._keyPanel = "";
        // The check-in or the keys may have changed here, so the home screen's count and dot are
        // refreshed.
        BeginPanel._Instance.UpdateTips();
        Sdk.ShowBanner();
        Sdk.HideNativeAd();
    }

    public override void UpdatePanel()
    {
        title.Caption.Says("task_title");
        shopBtn.Interactable = Sdk.pay_estimate;
        UpdateCheckIn();
        TaskOption.InitTask();
        TaskAdOption.Active = Sdk.OffersVideos;
        if (!Sdk.OffersVideos)
            return;
        TaskAdOption.InitTask();
        UpdateAdState(ready => TaskAdOption.Enabled = ready);
    }

    public override void UpdateTips() => UpdateTips(Utils.Digits(Game._Tips));

    public void UpdateTips(string str) => shopBtn.Count.Text = str;

    protected override void OnCreated()
    {
        _Instance = this;
        Manager.CheckInCompleted += UpdateCheckIn;
    }

    void UpdateCheckIn()
    {
        int days = Math.Clamp(Manager.GetCheckTimes(), 0, options.Length), firstBorder = Rng.Range(0, CheckInOption.Borders);
        bool due = TaskDailyOption.Active = Manager.CanCheckIn();
        // days counts finished check-ins, so it is also the index of the next tile. With 3 done
        // and one due, tile 3 is ready and 0 to 2 are ticked. After the claim days is 4 and today
        // stays 3, now ticked.
        int today = due ? days : days - 1;
        foreach (var (day, tile) in options.Index())
        {
            tile.UpdateBorder(firstBorder - day);
            tile.UpdatePanel(day > today ? CheckState.cannot : day == today && due ? CheckState.ready : CheckState.already, day == today);
        }
        // After a full week days equals the number of tiles, and the remainder turns it into 0,
        // the first day of the next cycle.
        TaskDailyOption.InitTask(days % options.Length, due);
    }

    /// <summary>The last day's keys come in a parcel, and count only once it has been opened.</summary>
    static void OptionBtnClick(int index)
    {
        ClickSound();
        if (index == Common.CHECKIN_DAY_REWARDS.Length - 1)
            Panels.ShowPanel("GiftPanel", (ActionNone)Claim);
        else
            Claim();

        void Claim()
        {
            // Asked again at the moment of claiming, since the parcel may be opened well after the
            // tap; a day already claimed pays nothing.
            if (!Manager.CanCheckIn())
                return;
            // Set just before CheckIn, which stores the day, raises CheckInCompleted and only then
            // runs this callback to pay.
            Manager.RewardCallBack = () => Game.Reward(Common.CHECKIN_DAY_REWARDS[index]);
            Manager.CheckIn();
        }
    }

    static void ShopBtnClick() => OpenPanel("ShopPanel");
}
