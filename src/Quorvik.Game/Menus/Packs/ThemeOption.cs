/*
 * Holds the packs' looks and the card that leads into a pack. UpdatePanel stores the pack's info
 * and sets the card's parts from it, and has to run before the card can be clicked. A click on the
 * card or its button leads to OpenBtnClick, which shows either the progress towards the unlock or
 * the pack's own list.
 */
namespace Quorvik.Game;

/// <summary>A pack's own colour, mascot and name.</summary>
/// <param name="Prefix">Begins the pack's settings keys.</param>
public sealed record PackLook(string Prefix, Color Color, string Mascot, string TitleKey)
{
    /// <summary>
    /// A type without its own case gets the FleeOut look, including the prefix. A new pack
    /// therefore needs a case here, or it would share FleeOut's guide and completion flags.
    /// </summary>
    public static PackLook Of(LevelType type) => type switch
    {
        LevelType.xmas => new("Xmas", Palette.Red, "packs/xmas", "xmas_title"),
        LevelType.health => new("Health", Palette.Green, "packs/health", "health_guide"),
        LevelType.game99 => new("Game99", Palette.Violet, "packs/arcade", "game99_guide"),
        _ => new("FleeOut", Palette.Orange, "packs/escape", "fleeOut_guide"),
    };

    public Color Pale => Color.Lerp(Color, Color.White, 0.7f);
}

/// <summary>A pack's card in the level list. It opens the pack, or says what unlocks it.</summary>
public sealed class ThemeOption : Button
{
    readonly Picture mascot = new(), lockObj = new("ui/padlock"), comObj = new("ui/solved");
    readonly Note newObj = new() { Color = Palette.RedShade };
    readonly Label guideText = new("", 68) { Bold = true, Size = (560, 0) }, lockGuide = new("", 44) { Size = (560, 0) };
    readonly TextButton openBtn = new("", Palette.Green, (380, 130)) { Name = "openPack" };
    ThemeItemInfo? thisThemeInfo;

    public ThemeOption() : base(new Frame(64, lip: 26))
    {
        Size = (1000, 420);
        Clicked += OpenBtnClick;
        this.With(
            mascot.At((200, 10), Side.Left), lockObj.At((310, -100), Side.Left), comObj.At((310, -100), Side.Left),
            new Column { Spacing = 26 }.At((-320, 10), Side.Right).With(guideText, openBtn.Does(OpenBtnClick), lockGuide),
            newObj.At((110, -50), Side.TopLeft));
    }

    /// <summary>Runs after the card has opened its pack.</summary>
    public ActionNone? OpenCallBack { get; set; }

    /// <summary>
    /// An opened pack stays open whatever the level. Otherwise, with lvUnlock 10, a player at 9 is
    /// locked out and one at 10 gets in.
    /// </summary>
    bool Locked => !thisThemeInfo!.isOpen && GameManager._Instance._TallestCompletedLv < thisThemeInfo.lvUnlock;

    public void UpdateSize(float width) => Size = (width, Size.Y);

    public void UpdatePanel(ThemeItemInfo info)
    {
        thisThemeInfo = info;
        var look = PackLook.Of(info.levelType);
        (Name, Color, mascot.Sprite) = ($"pack {info.levelType}", look.Pale, look.Mascot);
        guideText.Says(look.TitleKey);
        newObj.Active = info.isNew;
        newObj.Caption.Says("list_new");
        // The new mark takes precedence: a completed pack that is still new shows no solved mark,
        // and its button says play instead of restart.
        comObj.Active = info.completed && !info.isNew;
        openBtn.Caption.Says(comObj.Active ? "theme_restart" : "theme_play");
        openBtn.Active = !Locked;
        lockObj.Active = lockGuide.Active = Locked;
        // If the first text comes out empty, the translated format takes its place, with the level
        // number put in.
        lockGuide.Text = Texts.Of("rank_unlockGuide", info.lvUnlock) is { Length: > 0 } text
            ? text
            : string.Format(Texts.Translated("完成No.{0}解锁"), info.lvUnlock);
    }

    void OpenBtnClick()
    {
        // Needed although the button is hidden on a locked card, because the card itself still
        // takes clicks.
        if (Locked)
        {
            UIPanelManager._Insance.ShowPanel("ThemeLockRatePanel", thisThemeInfo);
            return;
        }
        Log.Info("进入主题");
        UIPanelManager._Insance.ShowPanel(GameManager.ListPanelOf(thisThemeInfo!.levelType), thisThemeInfo);
        // Runs once the pack's panel has been requested; in the level list this is what hides the
        // list.
        OpenCallBack?.Invoke();
    }
}
