/*
 * Shows a countdown until the event begins and a button from that moment on, switching over by
 * running UpdatePanel again when the countdown ends.
 */
namespace Quorvik.Game;

/// <summary>The event's entry card: the time left, and then a button.</summary>
public sealed class LevelXmasOption : Row
{
    readonly Countdown countdown = new() { ShowsDays = true };
    readonly TextButton openBtn = new("", Palette.Green);

    public LevelXmasOption() : base(Ui.Card)
    {
        (Color, Size, Spacing) = (PackLook.Of(LevelType.xmas).Pale, (1000, 420), 20);
        this.With(new Picture("packs/xmas-parcel"), countdown, openBtn.Does(() => OpenCallBack?.Invoke()));
    }

    public ActionNone? OpenCallBack { get; set; }

    public void UpdateSize(float width) => Size = (width, Size.Y);

    public void UpdatePanel(DateTime begin)
    {
        openBtn.Caption.Says("xmas_open");
        // The start is compared with UTC and has to be given in UTC; at the exact moment the
        // button already shows.
        countdown.Active = begin > Device.UtcNow;
        openBtn.Active = !countdown.Active;
        countdown.Init(begin);
        countdown.TimeEndCall = () => UpdatePanel(begin);
    }
}
