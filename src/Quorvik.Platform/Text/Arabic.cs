using System.Text;
using System.Text.RegularExpressions;

namespace Quorvik.Platform;

/// <summary>
/// Prepares Arabic for a left-to-right label: joined letter forms, each line reversed, vowel marks dropped, and Latin
/// words and digits left reading forwards. It knows the basic alphabet only, and is no full bidirectional algorithm.
/// </summary>
public static partial class Arabic
{
    const char Lam = '\u0644', Tatweel = '\u0640';
    const string Alefs = "\u0622\u0623\u0625\u0627";
    const string Brackets = "()[]{}<>";

    /// <summary>Each letter's isolated form and how many forms follow it: isolated, final, initial, medial.</summary>
    static readonly Dictionary<char, (char Isolated, int Count)> Forms = ListForms();

    [GeneratedRegex("[\u064B-\u0652\u0670]")]
    private static partial Regex VowelMarks { get; }

    [GeneratedRegex("[A-Za-z0-9]+(?:[ .,:/-][A-Za-z0-9]+)*|.")]
    private static partial Regex Units { get; }

    public static string Shape(string text) => string.Join('\n', VowelMarks.Replace(text, "").Split('\n').Select(line => Reverse(Join(line))));

    static string Join(string line)
    {
        StringBuilder joined = new();
        for (int i = 0; i < line.Length; i++)
        {
            int toPrevious = i > 0 && FormCount(line[i - 1]) == 4 && FormCount(line[i]) > 1 ? 1 : 0;
            char next = i + 1 < line.Length ? line[i + 1] : ' ';
            if (line[i] == Lam && Alefs.IndexOf(next) is >= 0 and int alef)
            {
                joined.Append((char)('\uFEF5' + 2 * alef + toPrevious));
                i++;
            }
            else
            {
                int toNext = FormCount(line[i]) == 4 && FormCount(next) > 1 ? 2 : 0;
                joined.Append(Forms.TryGetValue(line[i], out var form) ? (char)(form.Isolated + toPrevious + toNext) : line[i]);
            }
        }
        return joined.ToString();
    }

    static string Reverse(string line) => string.Concat(Units.Matches(line).Reverse().Select(unit =>
        Brackets.IndexOf(unit.Value[0]) is >= 0 and int bracket ? Brackets[bracket ^ 1].ToString() : unit.Value));

    static int FormCount(char letter) => letter == Tatweel ? 4 : Forms.GetValueOrDefault(letter).Count;

    static Dictionary<char, (char, int)> ListForms()
    {
        // Unicode lists the forms in the order of the alphabet, from U+FE80 on; each digit is one letter's count.
        const string Counts = "122224242444442222444444444444444224";
        Dictionary<char, (char, int)> forms = [];
        var (letter, form) = ('\u0621', '\uFE80');
        foreach (int count in Counts.Select(digit => digit - '0'))
        {
            forms[letter] = (form, count);
            form += (char)count;
            letter = letter == '\u063A' ? '\u0641' : (char)(letter + 1);
        }
        return forms;
    }
}
