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
        // Each cell stands where its bars stand, which need not be its word's first occurrence ("pass" in "password").
        // Plain loops here and below: this runs at the first sight of each of these levels, before any of it is compiled.
        int[] places = new int[cells.Length];
        for (int i = 0, taken = 0, length = 0; i < cells.Length; i++)
        {
            cells[i].Name = cells[i].Caption.Text = parts[2 * i + 1];
            for (; taken <= 2 * i; taken++)
                length += parts[taken].Length;
            places[i] = length;
        }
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
        foreach (int i in InTextOrder(places))
        {
            int at = places[i];
            if (at > 0 && text[at - 1] != '\n' && BreaksWithin(text, at, cells[i].Caption.Text.Length))
            {
                text = text.Insert(at, "\n");
                for (int k = 0; k < places.Length; k++)
                    if (places[k] >= at)
                        places[k]++;
            }
        }
        return text;
    }

    bool BreaksWithin(string text, int at, int length)
    {
        foreach (var line in _queText.LinesOf(text))
        {
            if (line.Start > at && line.Start < at + length)
                return true;
        }
        return false;
    }

    /// <summary>The cells' indexes in the order in which their words stand in the text.</summary>
    static int[] InTextOrder(int[] places)
    {
        int[] order = new int[places.Length];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort((int[])places.Clone(), order);
        return order;
    }

    void AddRow(string text, int[] places, int start, int end, float height)
    {
        var row = textGenContent.Add(new Row { Size = (QuestionWidth, height), Alignment = _queText.Alignment });
        foreach (int i in InTextOrder(places))
        {
            if (places[i] is var at && at >= start && at < end)
            {
                AddPiece(text[start..at]);
                row.Add(cells[i]);
                start = Math.Min(at + cells[i].Caption.Text.Length, end);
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
