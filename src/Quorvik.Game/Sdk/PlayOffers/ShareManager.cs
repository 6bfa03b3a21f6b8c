using VessaSDK;

namespace Quorvik.Game;

/// <summary>Which levels invite sharing, for how many keys, and after how many seconds or wrong answers they ask.</summary>
public sealed record ShareConfig(
    bool isOpen, List<int>? normalLvs, List<int>? xmasLvs, List<int>? healthLvs, int reward, int LimitSec, int LimitFail);

/// <summary>Takes a picture of the level, hands it to the host, and pays once a level when the player comes back.</summary>
public sealed class ShareManager : Node
{
    static readonly ShareConfig defaultConfig = new(true, [13, 40], null, [6], reward: 1, LimitSec: 30, LimitFail: 5);
    static readonly Vec2 MarkSize = (1080, 260);

    /// <summary>The level whose picture the host has taken, until the player's return is counted.</summary>
    string? sharedLevel;
    bool shareFlag;

    public static ShareManager _Instance { get; private set; } = null!;

    public ActionNone? UpdateShareStateAction { get; set; }

    public ShareConfig GetShareConfig() => SDKManager._Instance.GetCurrentShareConfig() ?? defaultConfig;

    /// <summary>-1 for a level without an offer, 1 while its reward is to be had, 2 once it has been paid.</summary>
    public int ShowSharePop()
    {
        var config = GetShareConfig();
        var levels = GameManager._Instance._CurrentLevelType switch
        {
            LevelType.normal => config.normalLvs,
            LevelType.xmas => config.xmasLvs,
            LevelType.health => config.healthLvs,
            _ => null,
        };
        if (!config.isOpen || levels?.Contains(LevelManager._Instance.currentLevel) != true)
            return -1;
        return Device.Settings.GetInt(RewardKey(LanguageManager._Instance.CurrentLevelName)) == 0 ? 1 : 2;
    }

    /// <summary>At the end of the frame, shares a picture of the play screen with an overlay on it.</summary>
    public void Capture(Func<CaptureCtrl> capObj) => After(Wait.FrameEnd, () =>
    {
        string name = string.Format(Common.ShareImgPath, Device.Now.Ticks), folder = SDKManager._Instance.GetCaptureFileDir();
        if (Store(Watermarked(CaptureCamera(capObj)), folder, name))
            OpenShare(name, false);
    });

    public void OpenShare(string path, bool isPop)
    {
        // Armed first, since the host may take the focus before the call returns.
        (sharedLevel, shareFlag) = (LanguageManager._Instance.CurrentLevelName, false);
        if (!SDKManager._Instance.OpenShare(path))
            sharedLevel = null;
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnAppFocus(bool focused)
    {
        shareFlag |= !focused;
        if (!focused || !shareFlag || sharedLevel is not { } level)
            return;
        (sharedLevel, shareFlag) = (null, false);
        ShareReward(level);
    }

    void ShareReward(string level)
    {
        if (GetShareConfig().reward is > 0 and int keys && Device.Settings.GetInt(RewardKey(level)) == 0)
        {
            GameManager._Instance.Reward(keys);
            Device.Settings.SetInt(RewardKey(level), 1);
        }
        UpdateShareStateAction?.Invoke();
        PlayPanel._Instance.UpdateShareStatus(false);
    }

    /// <summary>The play screen alone: whatever lies over it is made invisible for the moment.</summary>
    static byte[] CaptureCamera(Func<CaptureCtrl> capObj)
    {
        var above = UIPanelManager._Insance.Children.Where(node => node is not PlayPanel)
            .Concat(Device.Scene.Canvas.Descendants().Where(node => node is EdgeButton or ClickedWaveAnimation))
            .ToDictionary(node => node, node => node.Alpha);
        foreach (var node in above.Keys)
            node.Alpha = 0;
        var overlay = PlayPanel._Instance.Add(capObj());
        overlay.InitCaptureObj();
        byte[] png = Device.CaptureScreen();
        overlay.Destroy();
        foreach (var (node, alpha) in above)
            node.Alpha = alpha;
        return png;
    }

    /// <summary>The screenshot, pixel for pixel, under a band with the game's logo that is scaled to its width.</summary>
    static byte[] Watermarked(byte[] screenshot)
    {
        var (screen, scale) = (Device.ScreenSize, Device.ScreenSize.X / MarkSize.X);
        Vec2 band = (screen.X, MathF.Floor(MarkSize.Y * scale));
        Log.Info($"tempMarkTex:{band.X}x{band.Y}");
        var mark = new Picture(Sprite.Solid) { Color = Palette.Blue, Size = band }.With(
            new Node().Scaled(scale).With(new Picture("ui/icon").Scaled(0.75f).At((-350, 0)), new Picture("ui/logo").Scaled(0.72f).At((120, 4))));
        Scene sheet = new(screen + (0, band.Y));
        sheet.Canvas.Scaled(1).With(mark.At((0, screen.Y / 2)), new Picture(Sprite.Decode(screenshot)).At((0, -band.Y / 2)));
        return new Renderer(sheet).ToPng();
    }

    /// <summary>Writes the picture in place of the last one. The stored path deletes only a PNG in the same folder.</summary>
    static bool Store(byte[] png, string folder, string name)
    {
        string path = Path.Combine(folder, name), last = Device.Settings.GetString("TempCoptureLastPath");
        if (!Utils.OnDisk(() => Utils.SaveFileWithData(png, Path.Combine(PathUtils.CheckDir(folder), name))))
            return false;
        Log.Info($"截屏地址: {path}");
        Log.Info($"检查文件是否存在：{File.Exists(path)}");
        if (last != path && last.EndsWith(".png", StringComparison.Ordinal) && last == Path.Combine(folder, Path.GetFileName(last)))
            Utils.DeletedFileWithPath(last);
        Device.Settings.SetString("TempCoptureLastPath", path);
        Device.Settings.Save();
        return true;
    }

    static string RewardKey(string level) => $"GetShareReward_{level}";
}
