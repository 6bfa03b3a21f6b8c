/*
 * Holds three small panels and the button used by one of them. AboutPanel and ExitPanel build a
 * fixed layout in the constructor, fill its captions in UpdateText and pass their main button's
 * click to the SDK. LanPanel makes one LanOption for each language, recolours and reorders them in
 * UpdatePanel, and switches the language through LanguageManager on a click.
 */
namespace Quorvik.Game;

public sealed class AboutPanel : SlidingPanel
{
    readonly Ribbon title;
    readonly Label aboutText = new("", 50) { Size = (860, 0) };
    readonly TextButton feedBtn = new("", Palette.Blue, (520, 150)) { Name = "feedback" };

    public AboutPanel()
    {
        title = AddTitle();
        panelContent.Add(new Column { Spacing = 60 }.At((0, -60)))
            .With(new Picture("ui/logo"), aboutText, new Picture("ui/studio-logo"), feedBtn.Does(FeedBackBtnClick));
    }

    public override void UpdateText()
    {
        title.Caption.Says("menu_about");
        aboutText.Says("about_text");
        feedBtn.Caption.Says("about_feedback");
    }

    void FeedBackBtnClick()
    {
        Sdk.OpenFeedBack();
        // WaitHide is started as a routine after the feedback call, so this handler returns
        // without waiting for it.
        Run(WaitHide());
    }
}

/// <summary>Asks before quitting.</summary>
public sealed class ExitPanel : PopUpPanel
{
    readonly Label _GuideText = Paragraph(64);
    readonly TextButton okBtn = new("", Palette.Red, (385, 150)) { Name = "quit" }, cancleBtn = new("", Palette.Green, (385, 150));

    public ExitPanel() => Card.With(
        new Picture("animals/rabbit"), _GuideText, new Row { Spacing = 30 }.With(okBtn.Does(OkBtnClick), cancleBtn.Does(BackGameBtnClick)));

    public override void UpdateText()
    {
        Title.Caption.Says("exit_title");
        _GuideText.Says("exit_guide");
        okBtn.Caption.Says("exit_ok");
        cancleBtn.Caption.Says("exit_cancel");
        UISpriteManager._Instance.Dress([okBtn, cancleBtn]);
    }

    static void OkBtnClick()
    {
        // The click sound is requested before control passes to ReturnHome.
        ClickSound();
        Sdk.ReturnHome();
    }
}

/// <summary>The language list, with the current language first. No menu leads here while there is only one text table.</summary>
public sealed class LanPanel : SlidingPanel
{
    readonly Ribbon title;
    readonly LanOption[] lanOptions;
    readonly ScrollView viewPort;

    public LanPanel()
    {
        title = AddTitle();
        // Each lambda captures its own language, so a button keeps its meaning wherever it is
        // moved in the list. Its position in the array must equal the numeric enum value, because
        // SpawnLanOptions compares the two.
        lanOptions = [.. Enum.GetValues<LanEnum>().Select(language => new LanOption().Does(() => LanOptionBtnClick(language)))];
        viewPort = AddScrollView(new Column { Spacing = 22, Padding = new(0, 24) }.With(lanOptions));
    }

    public override void UpdateText() => title.Caption.Says("lan_Title");

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // The list ends 100 units above the share area, so a bottom of 120 gives 220; without a
        // share area it reaches down to 0.
        viewPort.OffsetMin = (0, shareRectI.Bottom > 0 ? shareRectI.Bottom + 100 : 0);
        SpawnLanOptions();
    }

    void SpawnLanOptions()
    {
        int current = (int)LanguageManager._Instance.CurrentLan;
        foreach (var (index, option) in lanOptions.Index())
        {
            // The index picks the name from LAN_GUIDES, which needs at least as many entries as
            // LanEnum has values.
            option.UpdateText(Texts.Of(Common.LAN_GUIDES[index]), false, false);
            option.UpdateCol(index == current ? Palette.OrangeShade : Palette.Ink);
        }
        // Moving the child comes last and leaves the array alone, so the loop above stays right
        // however often the panel is refreshed.
        lanOptions[current].MoveToBack();
    }

    void LanOptionBtnClick(LanEnum language)
    {
        Log.Info($"{language}");
        LanguageManager._Instance.ChangeCurLan(language);
        // The panel closes even if the current language was chosen again.
        Hide();
    }
}

/// <summary>
/// One entry of the language list, as wide as a settings row; LanPanel sets its text and colour
/// after construction.
/// </summary>
public sealed class LanOption() : TextButton("", Palette.White, (MenuRow.Width, 130))
{
    /// <summary>
    /// Arabic text passes through Arabic.Shape before display; other text is shown as given.
    /// </summary>
    public void UpdateText(string value, bool isTh, bool isAr) => Caption.Text = isAr ? Arabic.Shape(value) : value;

    public void UpdateCol(Color color) => Caption.Color = color;
}
