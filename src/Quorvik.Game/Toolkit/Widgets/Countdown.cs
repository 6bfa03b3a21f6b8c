namespace Quorvik.Game;

/// <summary>Hours, minutes and seconds to a moment of its own, with the whole days before them where asked for.</summary>
public sealed class Countdown : LevelHelp
{
    readonly Label time = new("", 64) { Bold = true, Color = Palette.White };
    DateTime beginTime;
    bool tick;

    public Countdown() : base(Ui.Patch)
    {
        (Color, Size) = (Palette.Ink, (380, 110));
        Add(time);
    }

    /// <summary>Runs once, when the time is up.</summary>
    public ActionNone? TimeEndCall { get; set; }

    public bool ShowsDays { get; init; }

    /// <param name="endTime">In UTC.</param>
    public void Init(DateTime endTime)
    {
        (beginTime, tick) = (endTime, true);
        UpdateText();
    }

    public void UpdateText()
    {
        var left = beginTime > Device.UtcNow ? beginTime - Device.UtcNow : TimeSpan.Zero;
        string days = ShowsDays && left.Days > 0 ? $"{left.Days:00} {Texts.Of("xmas_day")}  " : "";
        time.Text = $"{days}{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        Size = (Math.Max(380, MathF.Ceiling(time.PreferredWidth / 100) * 100 + 80), Size.Y);
    }

    protected override void OnFrame()
    {
        if (!tick)
            return;
        UpdateText();
        tick = beginTime > Device.UtcNow;
        if (!tick)
            TimeEndCall?.Invoke();
    }
}
