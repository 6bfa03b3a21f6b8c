namespace Quorvik.Game;

/// <summary>One cell of a level list: its number, and a star, a play mark or a padlock.</summary>
public sealed class LevelOption : OptionBase
{
    static readonly Color unlockCol = Color.Hex(0xefbf03), lockCol = Color.White;
    static readonly Color[] Tints = [.. new[] { Palette.Blue, Palette.Pink, Palette.Violet, Palette.Green, Palette.Orange }.Select(Pale)];

    readonly Button button = new(new Frame(64, lip: 26));
    readonly Label _GuideText = new() { Bold = true, OutlineWidth = 8, Size = (420, 0) };
    readonly Picture subImg = new(), topImg = new("ui/snow-cap");

    public LevelOption() => Add(button.Stretched().Does(() => Chosen?.Invoke())).With(topImg.At((0, -48), Side.Top), _GuideText, subImg.At((0, -95)));

    public string _Value { get; private set; } = "";

    public LevelState levelState { get; private set; }

    /// <summary>The list's last cell, which shows a message in place of a number.</summary>
    public bool end { get; private set; }

    ActionNone? Chosen { get; set; }

    /// <param name="status">1 solved, 2 reached, anything else locked.</param>
    public LevelOption Set(string label, int status, ActionNone chosen)
    {
        (Name, _Value, Chosen, end) = ($"level {label}", label, chosen, false);
        levelState = status switch { 1 => LevelState.Unlock, 2 => LevelState.Skip, _ => LevelState.Lock };
        return this;
    }

    public void MakeEnd(string message) => (_Value, end) = (message, true);

    /// <param name="place">The cell's position in its list, which picks its colour.</param>
    public void UpdatePanel(LevelType levelType, int place)
    {
        bool open = button.Interactable = levelState is LevelState.Unlock or LevelState.Skip;
        button.Color = !open ? Palette.Grey : levelType == LevelType.normal ? Tints[place % Tints.Length] : Pale(PackLook.Of(levelType).Color);
        (_GuideText.Text, _GuideText.Color) = (_Value, open ? unlockCol : lockCol);
        _GuideText.At((0, end ? 15 : 85)).FontSize = end ? 76 : _Value.Length > 3 ? 120 : 170;
        string mark = levelState switch { LevelState.Unlock => "ui/solved", LevelState.Skip => "ui/go", _ => "ui/padlock" };
        subImg.Sprite = end ? null : Sprite.Load(mark);
        topImg.Active = levelType == LevelType.xmas;
    }

    static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.45f);
}
