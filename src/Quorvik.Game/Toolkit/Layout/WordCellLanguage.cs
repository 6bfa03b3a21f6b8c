namespace Quorvik.Game;

/// <summary>A word of the question that is itself a cell.</summary>
public sealed class WordCell : OperateCell
{
    public WordCell() => Caption = Add(new Label("", LevelLanguageBase.QuestionSize));

    public Label Caption { get; }

    protected override Vec2 Measure(Vec2 given) => OrOwn(given, Caption.Size);
}

/// <summary>
/// A question in which words marked with vertical bars, as in "Tap the |sun|", become cells that stand where the words
/// would have stood. Each line is cut into plain pieces and cells, and keeps the place it has in the plain question.
/// </summary>
public abstract class WordCellLanguage : LevelLanguageBase
{
    readonly WordCell[] cells;

    protected WordCellLanguage(int words)
    {
        textGenContent = Add(new Column());
        cells = [.. Enumerable.Range(0, words).Select(_ => Add(new WordCell()))];
    }

    public Column textGenContent { get; }

    protected IReadOnlyList<WordCell> Cells => cells;

    public override float Init(LevelInfo guide)
    {
        AddTexTrans(content);
        return base.Init(guide);
    }

    public override void UpdateQueTextAlign()
    {
        base.UpdateQueTextAlign();
        Log.Info($"preferredSize{preferredSize}");
        textGenContent.Alignment = _queText.Alignment;
        textGenContent.At(_queText.AnchoredPosition).Size = (QuestionWidth, preferredSize.Y);
    }

    public override void UpdatePanel()
    {
        string[] parts = LanguageManager._Instance.LanArabicFixer(_LevelGuide.question).Split('|');
        if (parts.Length < (cells.Length == 1 ? 2 : 5))
        {
            base.UpdatePanel();
            return;
        }
        foreach (var (i, cell) in cells.Index())
            cell.Name = cell.Caption.Text = parts[2 * i + 1];
        string text = _queText.Text = KeepWordsWhole(string.Concat(parts));
        UpdateQueTextAlign();

        var lines = _queText.LinesOf(text);
        for (int i = 0; i < lines.Count; i++)
            AddRow(text, lines[i].Start, i + 1 < lines.Count ? lines[i + 1].Start : text.Length, lines[i].Height);
        LayoutGroup.Rebuild(textGenContent);

        // The level may drag the cells about from now on.
        foreach (var group in textGenContent.Children.OfType<Row>().Append<LayoutGroup>(textGenContent))
            group.Enabled = false;
        _queText.Active = false;
    }

    /// <summary>A cell takes the place of its word's first occurrence.</summary>
    static int PlaceOf(WordCell cell, string text) => text.IndexOf(cell.Caption.Text, StringComparison.Ordinal);

    /// <summary>Breaks the line before a word that wrapping would split. A word that already begins a line needs no break.</summary>
    string KeepWordsWhole(string text)
    {
        foreach (var cell in cells)
        {
            int at = PlaceOf(cell, text);
            if (at > 0 && text[at - 1] != '\n' && _queText.LinesOf(text).Any(line => line.Start > at && line.Start < at + cell.Caption.Text.Length))
                text = text.Insert(at, "\n");
        }
        return text;
    }

    void AddRow(string text, int start, int end, float height)
    {
        var row = textGenContent.Add(new Row { Size = (QuestionWidth, height), Alignment = _queText.Alignment });
        foreach (var cell in cells.OrderBy(cell => PlaceOf(cell, text)))
        {
            if (PlaceOf(cell, text) is var at && at >= start && at < end)
            {
                AddPiece(text[start..at]);
                row.Add(cell);
                start = Math.Min(at + cell.Caption.Text.Length, end);
            }
        }
        AddPiece(text[start..end].TrimEnd());

        void AddPiece(string piece)
        {
            if (piece != "")
                row.Add(new Label(piece, QuestionSize));
        }
    }
}

public class Level_SingleCell_Language() : WordCellLanguage(1)
{
    public WordCell ctrlText => Cells[0];
}

public class Level_DoubleCell_Language() : WordCellLanguage(2)
{
    public WordCell ctrlText1 => Cells[0];

    public WordCell ctrlText2 => Cells[1];
}
