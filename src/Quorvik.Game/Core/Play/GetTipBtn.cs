/*
 * Fills the button's row once with the video icon, caption, bulb and label; UpdateAdStatus then
 * only switches what they show. KeyOfferPanel calls InitStyle when it lays out its offers and
 * hands UpdateAdStatus over for changes in readiness.
 */
namespace Quorvik.Game;

/// <summary>The button that offers a key for a reward video, in whichever look the two style switches pick.</summary>
public sealed class GetTipBtn : TextButton
{
    readonly Picture video = new("ui/video"), key = new("ui/bulb-small");
    readonly Label adGuideText = new("", 40);

    public GetTipBtn(float width = 460) : base("", Palette.Grey, (width, 150))
    {
        Name = "video";
        Line.With(video, Caption, key, adGuideText);
    }

    public void InitStyle() => UpdateAdStatus(false);

    public void UpdateAdStatus(bool status)
    {
        var sprites = UISpriteManager._Instance;
        // KeyStyle.key forces the old look, whatever _GetTipStyle holds.
        var style = sprites._KeyStyle == KeyStyle.key ? GetTipStyle.old : sprites._GetTipStyle;
        this.ShowReady(status);
        // bulb1 reads +1 in either status, bulb3 only when status is true.
        Caption.Text = style == GetTipStyle.bulb1 || (style == GetTipStyle.bulb3 && status) ? "+1" : Texts.Of(status ? "tip_gettip" : "adwait");
        video.Active = style is GetTipStyle.bulb1 or GetTipStyle.bulb3;
        key.Active = style == GetTipStyle.bulb1 || (status && style != GetTipStyle.old);
        adGuideText.Says("key_key").Active = status && style == GetTipStyle.old;
    }
}
