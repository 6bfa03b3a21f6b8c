/*
 * Lists one button for each LanEnum value. UpdatePanel refreshes the captions and colours and
 * moves the current language to the front; a click changes the language through LanguageManager
 * and hides the panel.
 */
namespace Quorvik.Game;

/// <summary>The language list, with the current language first. No menu leads here while there is only one text table.</summary>
public sealed class LanPanel : SlidingPanel
{
    readonly Ribbon title;
    readonly LanOption[] lanOptions;
    readonly ScrollView viewPort;

    public LanPanel()
    {
        title = AddTitle();
        // The array follows the order of the enum values, and SpawnLanOptions uses the same index
        // for LAN_GUIDES and for the current language. The values must therefore run from 0
        // without gaps.
        lanOptions = [.. Enum.GetValues<LanEnum>().Select(language => new LanOption().Does(() => LanOptionBtnClick(language)))];
        viewPort = AddScrollView(new Column { Spacing = 22, Padding = new(0, 24) }.With(lanOptions));
    }

    public override void UpdateText() => title.Caption.Says("lan_Title");

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // Leaves 100 units of room above the share area if there is one: a bottom of 150 gives
        // 250, while 0 stays 0.
        viewPort.OffsetMin = (0, shareRectI.Bottom > 0 ? shareRectI.Bottom + 100 : 0);
        SpawnLanOptions();
    }

    void SpawnLanOptions()
    {
        int current = (int)LanguageManager._Instance.CurrentLan;
        foreach (var (index, option) in lanOptions.Index())
        {
            option.UpdateText(Texts.Of(Common.LAN_GUIDES[index]), false, false);
            option.UpdateCol(index == current ? Palette.OrangeShade : Palette.Ink);
        }
        // This reorders the buttons on screen but not the array, so the indexes still match on the
        // next refresh.
        lanOptions[current].MoveToBack();
    }

    void LanOptionBtnClick(LanEnum language)
    {
        Log.Info($"{language}");
        LanguageManager._Instance.ChangeCurLan(language);
        Hide();
    }
}

public sealed class LanOption() : TextButton("", Palette.White, (MenuRow.Width, 130))
{
    public void UpdateText(string value, bool isTh, bool isAr) => Caption.Text = isAr ? Arabic.Shape(value) : value;

    public void UpdateCol(Color color) => Caption.Color = color;
}
