/*
 * Draws one day's check-in tile and holds its state. CheckInPanel calls UpdatePanel with the state
 * and whether the day is today's; that stores checkState and then sets the caption, colours, face
 * and mark. Taps are not handled here: the panel subscribes to _Button.
 */
namespace Quorvik.Game;

/// <summary>
/// As the first value, none is what a tile holds until its first UpdatePanel.
/// </summary>
public enum CheckState { none, already, ready, cannot }

/// <summary>One day of the check-in week.</summary>
public sealed class CheckInOption : OptionBase
{
    public const int Borders = 6;

    static readonly Sprite[] borderSprites = [.. Enumerable.Range(0, Borders).Select(i => new Frame(30 + 3 * i, lip: 16))];

    readonly int day;
    readonly Label guideText = new("", 40) { Bold = true }, numText = new("", 40) { Bold = true };
    readonly Picture face = new(), mark = new() { Size = (76, 76) };
    string caption = "";

    public CheckInOption(int day, int reward)
    {
        (this.day, Name, _Value) = (day, $"day {day + 1}", reward);
        UpdateSize(210, 280);
        UpdateNumText();
        Add(_Button.Stretched()).With(guideText.At((0, 96)), face.At((0, 8)), numText.At((0, -82)), mark.At((66, -26)));
    }

    public Button _Button { get; } = new();

    public int _Value { get; }

    public CheckState checkState { get; private set; }

    /// <summary>
    /// The panel passes firstBorder - day, which can be negative, and % keeps the sign in C#.
    /// Adding 12 makes it work down to -12: -4 becomes 8 and picks sprite 2.
    /// </summary>
    public void UpdateBorder(int index) => _Button.Sprite = borderSprites[(index + 2 * Borders) % Borders];

    public void UpdateNumText() => numText.Text = $"+ {_Value}";

    public void UpdateGuide(bool isGift)
    {
        face.Sprite = isGift ? "ui/gift" : checkState == CheckState.already ? "ui/bulb-small-lit" : "ui/bulb-small";
        face.Size = isGift ? (120, 120) : Vec2.Zero;
    }

    /// <summary>An empty text keeps the caption. A sub-caption takes the caption's place while there is one.</summary>
    public void UpdateGuide(string text, string subT, bool today)
    {
        caption = text == "" ? caption : text;
        guideText.Text = subT == "" ? caption : subT;
        _Button.Color = today ? Palette.Yellow : checkState == CheckState.already ? Palette.White : Palette.Grey;
    }

    public void UpdatePanel(CheckState state, bool today)
    {
        // Stored first, because both UpdateGuide methods read it.
        checkState = state;
        bool ready = _Button.Interactable = state == CheckState.ready;
        // Days count from 0 but are shown from 1. On a ready tile the prompt to collect replaces
        // the day.
        UpdateGuide(Texts.Of("checkin_days", day + 1), ready ? Texts.Of("checkin_get") : "", today);
        UpdateGuide(isGift: day == Common.CHECKIN_DAY_REWARDS.Length - 1);
        mark.Sprite = ready ? null : Sprite.Load(state == CheckState.already ? "ui/tick" : "ui/padlock");
    }
}
