namespace Quorvik.Game;

/// <summary>The short way to the text table.</summary>
public static class Texts
{
    public static bool IsArabic => LanguageManager._Instance.CurrentLan == LanEnum.ar;

    /// <summary>The row of the loaded level.</summary>
    public static LevelInfo CurrentLevel => LanguageManager._Instance.GetLevelGuideWithLevel(LanguageManager._Instance.CurrentLevelName);

    /// <summary>The main text of a key, ready to show.</summary>
    public static string Of(string key) => LanguageManager._Instance.LanArabicFixer(LanguageManager._Instance.GetLevelGuide(key).question);

    /// <summary>The text of a key with its {0} filled in.</summary>
    public static string Of(string key, object value) =>
        LanguageManager._Instance.LanArabicFixer(string.Format(LanguageManager._Instance.GetLevelGuide(key).question, value));

    /// <summary>For a text that stands in the code: its row in the table, or the text itself where it has none.</summary>
    public static string Translated(string text) => LanguageManager._Instance.HasText(text) ? Of(text) : text;

    /// <summary>Gives a label the text of a key in the current language's font.</summary>
    public static Label Says(this Label label, string key)
    {
        LanguageManager._Instance.ChangeFont(label);
        label.Text = Of(key);
        return label;
    }
}
