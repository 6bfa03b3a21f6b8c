/*
 * Builds the rows of the daily panel on one shared layout of icon, texts and key button. A row's
 * InitTask passes its content to Fill and must run again whenever the state behind it changes. The
 * check-in row leaves the claim to CheckActionCall and the video row leaves it to the SDK, while
 * the milestone row pays by itself and then refills itself.
 */
namespace Quorvik.Game;

/// <summary>A row of the daily panel: what to do, and a button with the keys it pays.</summary>
public abstract class TaskRow : Picture
{
    const float IconWidth = 110;

    readonly Picture icon = new();
    readonly Label titleText = new("", 50) { Bold = true }, guideText = new("", 38) { Color = Palette.GreyShade };

    protected TaskRow(string name) : base(new Frame(44))
    {
        (Name, Size) = (name, (960, 200));
        getKeyBtn = new("", Palette.Green, (220, 130), "ui/bulb-small") { Name = name + "Keys" };
        this.With(icon.At((85, 0), Side.Left), Lines.At((160, 0), Side.Left).With(titleText, guideText), getKeyBtn.At((-145, 0), Side.Right));
    }

    public TextButton getKeyBtn { get; }

    /// <summary>
    /// Changes the button's colour and nothing else, so a row that must refuse clicks has to set
    /// Interactable or check again in its handler.
    /// </summary>
    public bool Enabled { set => getKeyBtn.Color = value ? UISpriteManager._Instance.btnNormalCol : UISpriteManager._Instance.freeBtnDisActCol; }

    protected Column Lines { get; } = new() { Spacing = 8, Pivot = Side.Left, Alignment = Side.Left };

    protected void Fill(Sprite picture, string title, int reward, string guide = "")
    {
        (icon.Sprite, titleText.Text, getKeyBtn.Caption.Text) = (picture, title, $"+{reward}");
        // Wide pictures shrink to 110 and small ones keep their size: a width of 220 gives a scale
        // of 0.5, a width of 80 gives 1.
        icon.Scaled(Math.Min(1, IconWidth / picture.Size.X));
        (guideText.Text, guideText.Active) = (guide, guide != "");
    }
}

/// <summary>Today's check-in.</summary>
public sealed class TaskDailyOption : TaskRow
{
    int curDay;

    /// <summary>
    /// The handler is attached once and reads curDay at the click, so it follows the latest
    /// InitTask; without a CheckActionCall the click does nothing.
    /// </summary>
    public TaskDailyOption() : base("dailyRow") => getKeyBtn.Clicked += () => CheckActionCall?.Invoke(curDay);

    /// <summary>Claims the day's tile.</summary>
    public ActionT<int>? CheckActionCall { get; set; }

    public void InitTask(int day, bool canCheck)
    {
        curDay = day;
        Enabled = getKeyBtn.Interactable = canCheck;
        // Days count from 0, so with 7 rewards day 6 is the last and shows the gift.
        bool gift = day == Common.CHECKIN_DAY_REWARDS.Length - 1;
        Fill(gift ? "ui/gift" : "ui/calendar", Texts.Of("checkin_get"), Common.CHECKIN_DAY_REWARDS[day], Texts.Of("checkin_guide"));
    }
}

/// <summary>A key for each video, without a daily limit.</summary>
public sealed class TaskAdOption : TaskRow
{
    public TaskAdOption() : base("videoRow") => getKeyBtn.Clicked += () => SDKManager._Instance.OfferKeyVideo(this, "task");

    public void InitTask()
    {
        Fill("ui/video", Texts.Of("tip_gettip"), 1, Texts.Of("task_adGuide"));
        // Starts an ad check that HidePanel ends, so the owner of the row should call the two as a
        // pair.
        SDKManager._Instance.BeginCheckAd("task");
    }

    public void HidePanel() => SDKManager._Instance.EndCheckAd();
}

/// <summary>The first milestone not yet claimed, with the way still to go.</summary>
public sealed class TaskOption : TaskRow
{
    readonly ProgressBar Slider = new(520);
    readonly Note processText = new(32) { Padding = new(20, 4) };

    public TaskOption() : base("taskRow")
    {
        Lines.With(Slider, processText);
        getKeyBtn.Clicked += Claim;
    }

    static TaskManager Tasks => TaskManager._Instance;

    public void InitTask()
    {
        // At a limit of 20 and a progress of 12, 8 are missing and the bar stands at 0.6; once
        // nothing is missing the note is hidden.
        int task = Tasks.GetRecentTask(), limit = Common.TASK_NO_LIMITS[task], missing = limit - Tasks.Progress;
        Fill("ui/star", Texts.Of("task_lv", limit), Common.TASK_REWARDS[task]);
        Slider.Value = (float)Tasks.Progress / limit;
        processText.Active = missing > 0;
        processText.Caption.Text = Texts.Of("task_rate", Ui.Highlight(missing));
        Enabled = Tasks.CanClaim(task);
    }

    void Claim()
    {
        int task = Tasks.GetRecentTask();
        // The button stays clickable while it is greyed out, so this check is what stops an early
        // claim.
        if (!Tasks.CanClaim(task))
            return;
        GameManager._Instance.Reward(Common.TASK_REWARDS[task]);
        SDKManager._Instance.TaskInGetKey(task);
        // Comes after the reward and the report, which both use the claimed task's number;
        // InitTask then asks for the recent task afresh and shows that one.
        Tasks.TaskNext();
        InitTask();
    }
}
