namespace Quorvik.Game;

/// <summary>A pad's key: it answers to a key of the keyboard as well, and gets a random face.</summary>
public sealed class PadButton : TextButton
{
    public PadButton(string name, PadKey key, Color color, Vec2 size, string text = "", Sprite? icon = null) : base(text, color, size, icon)
    {
        (Name, Key, Caption.Active) = (name, key, text != "");
        Clicked += AudioManager._Instance.PlayBtnClick;
    }

    public static PadButton Ok(Vec2 size, PadKey key = PadKey.Enter) => new("ok", key, Palette.Green, size, Texts.Of("level_ok"));

    public static PadButton Clear(Vec2 size) => new("clear", PadKey.Backspace, Palette.Grey, size, Texts.Of("level_clear"));

    /// <summary>The window in which a pad shows its number.</summary>
    public static Picture Display(Label number, Vec2 size) =>
        new Picture(new Frame(26, 6)) { Name = "display", Size = size, ClipsChildren = true }.With(number);
}
