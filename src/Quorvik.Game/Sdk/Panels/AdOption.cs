namespace Quorvik.Game;

/// <summary>The end screen's list of other games.</summary>
public sealed record AdInfoConfig(bool isOpen, AdInfoModel[] AdInfos);

/// <summary>One of those games. The texts ending in _cn are in simplified Chinese, those in _zh in traditional.</summary>
public sealed record AdInfoModel
{
    public string title { get; init; } = "";
    public string title_cn { get; init; } = "";
    public string title_zh { get; init; } = "";
    public string sdesc { get; init; } = "";
    public string sdesc_cn { get; init; } = "";
    public string sdesc_zh { get; init; } = "";
    public string appid { get; init; } = "";

    /// <summary>The package name, which is what a download asks for.</summary>
    public string pck { get; init; } = "";

    /// <summary>The logo's address.</summary>
    public string img { get; init; } = "";

    public string banner { get; init; } = "";
    public string video { get; init; } = "";
}

public readonly record struct AdData(
    float textWidth, float adImgWidth, string title, string desc, string logoUrl, string bannerUrl, string videoUrl, string appid);

/// <summary>The card of another game: a banner above its logo, name, description and play button.</summary>
public sealed class AdOption : Button
{
    const string trailStr = "...";
    const float Border = 18, Corner = 50, FootHeight = 200, TrailRoom = 100;

    readonly HollowOutImage adImg = new() { Name = "banner", Reverse = true, radius = Corner };
    readonly Picture videoLogo = new Picture(Ui.Pill) { Name = "video", Size = (140, 140) }.With(new Picture("ui/play").At((4, 6)));
    readonly Picture adLogo = new() { Name = "logo", Size = (140, 140) };
    readonly Label titleText = new("", 48) { Bold = true }, descText = new("", 36) { Color = Palette.GreyShade };
    readonly TextButton playBtn = new("", Palette.Green, (240, 120)) { Name = "play" };
    AdData? AdData;

    public AdOption() : base(Ui.Card)
    {
        (Name, PressDepth) = ("game-card", 0);
        foreach (var text in new[] { titleText, descText })
            (text.Pivot, text.Alignment, text.RichText) = (Side.Left, Side.Left, false);
        this.Does(ConBtnClick).With(
            adImg.With(videoLogo),
            adLogo.At((110, FootHeight / 2), Side.BottomLeft),
            titleText.At((204, 130), Side.BottomLeft),
            descText.At((204, 70), Side.BottomLeft),
            playBtn.At((-160, FootHeight / 2), Side.BottomRight).Does(PlayBtnClick));
    }

    public void Init(AdData data)
    {
        AdData = data;
        playBtn.Caption.Says("level_end_play");
        Size = (data.adImgWidth, data.adImgWidth / 2 + FootHeight);
        videoLogo.Active = !string.IsNullOrEmpty(data.videoUrl);
        (titleText.Text, titleText.Size) = (data.title, (data.textWidth, 60));
        (descText.Text, descText.Size) = (data.desc, (data.textWidth, 50));
        if (descText.PreferredWidth > data.textWidth)
            CutDescription(data.textWidth - TrailRoom);
        LoadImage(data);
    }

    /// <summary>Keeps the characters up to and including the first that passes the width.</summary>
    void CutDescription(float width)
    {
        string whole = descText.Text;
        int kept = 0;
        do
        {
            kept += System.Globalization.StringInfo.GetNextTextElementLength(whole, kept);
            descText.Text = whole[..kept];
        }
        while (kept < whole.Length && descText.PreferredWidth <= width);
        descText.Text += trailStr;
    }

    void LoadImage(AdData data)
    {
        // A card from the pool must not keep, or still be sent, the pictures of the game it showed before.
        StopRoutines();
        ShowLogo(Level_endAd.GetLogoImgSpr(data.appid));
        ShowBanner(Level_endAd.GetBannerImgSpr(data.appid));
        bool fetchLogo = Level_endAd.GetLogoImgSpr(data.appid) is null;
        if (fetchLogo)
            Run(Utils.GetAdImageWithUrl(data.logoUrl, LogoArrived));
        if (Level_endAd.GetBannerImgSpr(data.appid) is null && !(fetchLogo && data.logoUrl == data.bannerUrl))
            Run(Utils.GetAdImageWithUrl(data.bannerUrl, BannerArrived));

        void LogoArrived(Sprite logo)
        {
            Level_endAd.AddLogoImgSpr(data.appid, logo);
            ShowLogo(logo);
            if (data.logoUrl == data.bannerUrl)
                BannerArrived(logo);
        }

        void BannerArrived(Sprite banner)
        {
            Level_endAd.AddBannerImgSpr(data.appid, banner);
            ShowBanner(banner);
        }
    }

    void ShowLogo(Sprite? logo) => (adLogo.Sprite, adLogo.Color) = (logo ?? Ui.Patch, logo is null ? Palette.Grey : Palette.White);

    /// <summary>The picture keeps its proportions, and shows through a rounded window twice as wide as it is tall.</summary>
    void ShowBanner(Sprite? banner)
    {
        float width = Size.X - 2 * Border;
        (adImg.Sprite, adImg.Color) = (banner, banner is null ? Palette.Grey : Palette.White);
        adImg.Size = (width, banner is null ? width / 2 : width * banner.Size.Y / banner.Size.X);
        adImg.cornerSize = (width / 2 - Corner, width / 4 - Corner);
        adImg.At((0, -Border - width / 4), Side.Top).RebuildMesh();
    }

    void ConBtnClick()
    {
        if (AdData is { videoUrl: { Length: > 0 } video })
            SDKManager._Instance.OpenMakeUrl(video);
        else
            PlayBtnClick();
    }

    void PlayBtnClick()
    {
        if (AdData is { appid: { Length: > 0 } appid })
            SDKManager._Instance.OpenDownloadWithAppID(appid);
    }
}
