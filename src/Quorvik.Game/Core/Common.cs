/*
 * Gathers the game's fixed names, limits and rewards, several of them in lists that belong
 * together by position. The initialisers run from top to bottom when the class is first used, so a
 * list derived from another must stand below it. The arrays are readonly only as references; their
 * elements can still be overwritten, which would affect every reader.
 */
using VessaSDK;

namespace Quorvik.Game;

/// <summary>The game's constant tables.</summary>
public static class Common
{
    /// <summary>
    /// Templates registers a panel under its class name; the compiler does not check these strings
    /// against the classes.
    /// </summary>
    public static readonly string[] UI_PANELS =
    [
        "LevelPanel", "CDKPanel", "CdkGuidePanel", "AboutPanel", "LevelXmasPanel", "GiftShopPanel", "ThemeGuidePanel", "ThemeRewardPanel",
        "ExitPanel", "PlayPanel", "WinPanel", "HelpPanel", "CheckInPanel", "TipsPanel", "ShopPanel", "SkipPanel", "MenuPanel", "RatePanel",
        "RateDPanel", "XmasPanel", "NoadsPanel", "GiftPanel", "RankPanel", "BeginPanel", "RankPopPanel", "TaskPopPanel", "PckPanel",
        "LevelHealthPanel", "SharePanel", "ThemeLockRatePanel", "LevelGame99Panel", "LevelFleeOutPanel",
    ];

    public static readonly int[] TIPS = [1, 10, 20, 40, 0];
    public static readonly string[] LANGUAGE_FILES = ["Language-cn", "cn-sort"];
    public const string ShareImgPath = "{0}.png";

    /// <summary>The top bar's vertical position and its height.</summary>
    public static readonly Vec2 PLAYPANEL_BULB_TOPANS = (-114, 148);

    /// <summary>The play area's upper and lower offsets.</summary>
    public static readonly Vec2 PLAYPANEL_BULB_PLAYCON = (-188, 200);

    /// <summary>
    /// One key per LanEnum member, in order of value, so a new language adds its key here by
    /// itself.
    /// </summary>
    public static readonly string[] LAN_GUIDES = [.. Enum.GetNames<LanEnum>().Select(language => "lan_" + language)];

    public static readonly string[] levelShare_btns =
        ["levelShare_family", "levelShare_spouse", "levelShare_friend", "levelShare_colleague", "levelShare_all"];

    /// <summary>
    /// Runs from "rank_1" to "rank_10", as many names as RANK_LIMITS has entries.
    /// </summary>
    public static readonly string[] RANK_NAMES = [.. Enumerable.Range(1, 10).Select(rank => $"rank_{rank}")];
    public const int THEME_LIMIT_LV = 30;
    public static readonly string[] TRAIL_LEVELS = ["gridlet", "linkshape", "share"];
    /// <summary>
    /// Seven days, 12 in total.
    /// </summary>
    public static readonly int[] CHECKIN_DAY_REWARDS = [1, 1, 1, 2, 2, 2, 3];
    public static readonly int[] RANK_LIMITS = [0, 12, 24, 36, 48, 72, 96, 120, 150, 185];
    /// <summary>
    /// Twelve steps of 16, with as many entries as TASK_REWARDS; lengthen both together.
    /// </summary>
    public static readonly int[] TASK_NO_LIMITS = [16, 32, 48, 64, 80, 96, 112, 128, 144, 160, 176, 192];
    public static readonly int[] TASK_REWARDS = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    public static readonly string[] xmasLevelAdEvents =
        ["wy0qt2", "pk7sv9", "hn3rc8", "oj5zg4", "ua2dx6", "lq8mh0", "tn1cz7", "rb6gk3", "mv9oy5", "zu4pj2"];

    /// <summary>
    /// The ASCII, full-width and Arabic forms.
    /// </summary>
    public static readonly string[] questionMarks = ["?", "？", "؟"];
    public static readonly TimeSpan GiftLimitSP = TimeSpan.FromHours(48);

    // Nothing reads these at present: the shop has its own goods table, and the play screen uses the bulb's layout.
    public static readonly string[] PRICES = ["1.99", "2.99", "4.99"];
    public static readonly string[] PAY_IDS = ["inapp_1", "inapp_2", "inapp_3", "noads"];
    public static readonly int[] GOODS_NUM = [10, 20, 40, 0];
    public static readonly Vec2 PLAYPANEL_KEY_TOPANS = (-200, 320), PLAYPANEL_KEY_PLAYCON = (-360, 0);
    /// <summary>
    /// Takes its length from RANK_NAMES, which must therefore be initialised first.
    /// </summary>
    public static readonly string[] rankADjusts = [.. RANK_NAMES.Select(_ => "")];
    public static readonly string[] payAdjusts = ["qa4vn1", "bx7te2", "fj2ku8", "sd9wl5"];

    /// <summary>
    /// Ends in a slash, so a file name can be appended directly.
    /// </summary>
    public static string LocalFileFolderPath => PathUtils.CacheDir + "/";

    /// <summary>The tallest the multi-step hint may grow; follows the screen insets.</summary>
    public static float HELP_TIPS_LIMIT_H { get; set; }
}
