namespace Quorvik.Game;

/// <summary>A row of the settings, named after its text key; it may carry a switch or the promise of a reward.</summary>
public sealed class MenuRow : Button
{
    public const float Width = 920;

    readonly Picture track = new(new Frame(999, 6)) { Size = (150, 80), Active = false };
    readonly Picture knob = new(new Frame(999, 6)) { Size = (80, 80) };
    readonly KeyAmount reward = new(48) { Active = false };

    public MenuRow(string key, Sprite icon) : base(Ui.Face)
    {
        (Name, Size, reward.Caption.Text) = (key, (Width, 140), "+2");
        this.With(
            new Picture(icon).At((84, 6), Side.Left), Caption.At((156, 6), Side.Left),
            track.At((-120, 6), Side.Right).With(knob), reward.At((-120, 6), Side.Right));
    }

    public Label Caption { get; } = new() { Pivot = Side.Left };

    public void ShowSwitch(bool on)
    {
        (track.Active, track.Color) = (true, on ? Palette.Green : Palette.Grey);
        knob.KillTweens();
        knob.TweenLocalPosition((on ? 35 : -35, 0), 0.12f);
    }

    public void ShowReward(bool shown) => reward.Active = shown;
}
