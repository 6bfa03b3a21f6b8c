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
        // Each cell stands where its bars stand, which need not be its word's first occurrence ("pass" in "password").
        int[] places = [.. cells.Index().Select(pair => parts.Take(2 * pair.Index + 1).Sum(part => part.Length))];
        string text = _queText.Text = KeepWordsWhole(string.Concat(parts), places);
        UpdateQueTextAlign();

        var lines = _queText.LinesOf(text);
        for (int i = 0; i < lines.Count; i++)
            AddRow(text, places, lines[i].Start, i + 1 < lines.Count ? lines[i + 1].Start : text.Length, lines[i].Height);
        LayoutGroup.Rebuild(textGenContent);

        // The level may drag the cells about from now on.
        foreach (var group in textGenContent.Children.OfType<Row>().Append<LayoutGroup>(textGenContent))
            group.Enabled = false;
        _queText.Active = false;
    }

    /// <summary>
    /// Breaks the line before a word that wrapping would split, and moves the places behind the break along. A word
    /// that already begins a line needs no break.
    /// </summary>
    string KeepWordsWhole(string text, int[] places)
    {
        foreach (var (i, cell) in cells.Index().OrderBy(pair => places[pair.Index]))
        {
            int at = places[i];
            if (at > 0 && text[at - 1] != '\n' && _queText.LinesOf(text).Any(line => line.Start > at && line.Start < at + cell.Caption.Text.Length))
            {
                text = text.Insert(at, "\n");
                for (int k = 0; k < places.Length; k++)
                    if (places[k] >= at)
                        places[k]++;
            }
        }
        return text;
    }

    void AddRow(string text, int[] places, int start, int end, float height)
    {
        var row = textGenContent.Add(new Row { Size = (QuestionWidth, height), Alignment = _queText.Alignment });
        foreach (var (i, cell) in cells.Index().OrderBy(pair => places[pair.Index]))
        {
            if (places[i] is var at && at >= start && at < end)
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
