namespace Quorvik.Game;

/// <summary>Which levels invite sharing, for how many keys, and after how many seconds or wrong answers they ask.</summary>
public sealed record ShareConfig(bool isOpen, List<int>? normalLvs, List<int>? xmasLvs, List<int>? healthLvs, int reward, int LimitSec, int LimitFail);

/// <summary>Takes a picture of the level, hands it to the host, and pays once a level when the player comes back.</summary>
public sealed class ShareManager : Node
{
    static readonly ShareConfig defaultConfig = new(true, [13, 40], null, [6], reward: 1, LimitSec: 10, LimitFail: 5);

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
    public void Capture(Func<Node> capObj) => After(Wait.FrameEnd, () =>
    {
        string name = string.Format(Common.ShareImgPath, Device.Now.Ticks), folder = SDKManager._Instance.GetCaptureFileDir();
        if (Store(CaptureCamera(capObj), folder, name))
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
    static byte[] CaptureCamera(Func<Node> capObj)
    {
        var above = UIPanelManager._Insance.Children.Where(node => node is not PlayPanel).ToDictionary(node => node, node => node.Alpha);
        foreach (var node in above.Keys)
            node.Alpha = 0;
        var overlay = PlayPanel._Instance.Add(capObj().Stretched());
        byte[] png = Device.CaptureScreen();
        overlay.Destroy();
        foreach (var (node, alpha) in above)
            node.Alpha = alpha;
        return png;
    }

    /// <summary>Writes the picture in place of the last one. The stored path deletes only a PNG in the same folder.</summary>
    static bool Store(byte[] png, string folder, string name)
    {
        string path = Path.Combine(folder, name), last = Device.Settings.GetString("TempCoptureLastPath");
        try
        {
            Directory.CreateDirectory(folder);
            Utils.SaveFileWithData(png, path);
        }
        catch (Exception e) when (Utils.IsFileFailure(e))
        {
            Log.Error(e.Message);
            return false;
        }
        Log.Info($"截屏地址: {path}");
        if (last != path && last.EndsWith(".png", StringComparison.Ordinal) && last == Path.Combine(folder, Path.GetFileName(last)))
            Utils.DeletedFileWithPath(last);
        Device.Settings.SetString("TempCoptureLastPath", path);
        Device.Settings.Save();
        return true;
    }

    static string RewardKey(string level) => $"GetShareReward_{level}";
}

/// <summary>The floating button of a level that invites sharing.</summary>
public sealed class ShareBtn : EdgeButton
{
    public ShareBtn() : base(Palette.Blue, "ui/share") => this.Named("shareLevel").At((ShownX, BottomY));

    public void InitShareBtn(int state)
    {
        Tag.Color = state == 1 ? Palette.Yellow : Palette.White;
        Caption.Text = state == 1 ? $"+ {ShareManager._Instance.GetShareConfig().reward}" : Texts.Of("help_help");
    }
}
