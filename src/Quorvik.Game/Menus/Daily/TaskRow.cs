namespace Quorvik.Game;

/// <summary>A row of the daily panel: what to do, and a button with the keys it pays.</summary>
public class TaskRow : Picture
{
    readonly Picture icon = new();
    readonly Label titleText = new("", 50) { Bold = true }, guideText = new("", 38) { Color = Palette.GreyShade };

    public TaskRow(string name) : base(new Frame(44))
    {
        (Name, Size) = (name, (960, 200));
        getKeyBtn = new("", Palette.Green, (220, 130), "ui/bulb-small") { Name = name + "Keys" };
        this.With(icon.At((85, 0), Side.Left), Lines.At((160, 0), Side.Left).With(titleText, guideText), getKeyBtn.At((-145, 0), Side.Right));
    }

    public TextButton getKeyBtn { get; }

    public bool Enabled { set => getKeyBtn.Color = value ? UISpriteManager._Instance.btnNormalCol : UISpriteManager._Instance.freeBtnDisActCol; }

    protected Column Lines { get; } = new() { Spacing = 8, Pivot = Side.Left, Alignment = Side.Left };

    public void Fill(Sprite picture, string title, int reward, string guide = "")
    {
        (icon.Sprite, titleText.Text, getKeyBtn.Caption.Text) = (picture, title, $"+{reward}");
        (guideText.Text, guideText.Active) = (guide, guide != "");
    }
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
        if (!Tasks.CanClaim(task))
            return;
        GameManager._Instance.Reward(Common.TASK_REWARDS[task]);
        SDKManager._Instance.TaskInGetKey(task);
        Tasks.TaskNext();
        InitTask();
    }
}
