namespace Quorvik.Game;

/// <param name="lvLimit">The lowest normal level with a bubble.</param>
/// <param name="limitSec">Seconds on a level before it comes out.</param>
/// <param name="appearSec">Seconds it stays.</param>
public sealed record AdBubbleConfig(bool isOpen, int lvLimit, int limitSec, int appearSec);

/// <summary>Decides whether the hint bubble comes out, and with how many keys.</summary>
public sealed class BubbleManager : Node
{
    bool click;

    public static BubbleManager _Instance { get; private set; } = null!;

    public AdBubbleConfig? AdBubbleConfig { get; private set; }

    static int lvIndex
    {
        get => Device.Settings.GetInt("BubbleShowCountKey", 1);
        set => Device.Settings.SetInt("BubbleShowCountKey", Math.Min(value, 10));
    }

    /// <summary>The keys to offer now, or -1 for no bubble.</summary>
    public int OpenBubble()
    {
        var (game, name) = (GameManager._Instance, LanguageManager._Instance.CurrentLevelName);
        AdBubbleConfig = SDKManager._Instance.GetBubbleConfig();
        if (AdBubbleConfig is not { isOpen: true } || game._CurrentLevelType == LevelType.game99 || !IsCanBubble(name))
            return -1;
        if (game._CurrentLevelType == LevelType.normal && LevelManager._Instance.currentLevel < AdBubbleConfig.lvLimit)
            return -1;
        if (game.GetLvTipsStatus(name) >= (Texts.CurrentLevel.guides?.Length ?? 0))
            return -1;
        return lvIndex <= 2 && !click ? lvIndex : Rng.Range(1, 3);
    }

    public void IndexAdd() => lvIndex++;

    public void BubbleClick() => (lvIndex, click) = (3, true);

    public bool IsCanBubble(string curN) => Device.Settings.GetInt(RewardKey(curN)) != 1;

    public void BubbleRember(string curN)
    {
        Device.Settings.SetInt(RewardKey(curN), 1);
        Device.Settings.Save();
    }

    protected override void OnCreated() => _Instance = this;

    static string RewardKey(string level) => $"BubbleRewardKey_{(level == "" ? LanguageManager._Instance.CurrentLevelName : level)}";
}
