/*
 * Turns a string with optional tags into positioned glyph blobs, then measures and draws them. Of
 * returns one shared layout per request; on a miss the constructor parses the text into letters,
 * measures them, then breaks lines, each of which is shaped again into runs. Lines and spans run
 * in parallel, one entry per line, and runs refer to them by line number. Alignment, outline and
 * base colour are not in the request, so they are applied at drawing and one layout can serve many
 * looks.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvik.Platform;

/// <param name="Start">Index of the line's first character in the text as it was given, tags included.</param>
public readonly record struct TextLine(int Start, float Width, float Height);

/// <summary>What a layout is made from. A width of 0 wraps nothing.</summary>
readonly record struct TextRequest(string Text, float FontSize, bool Bold, bool Rich, float Width);

/// <summary>A text broken into lines and shaped into glyphs.</summary>
sealed partial class TextLayout : IDrawing
{
    const float LineHeight = 1.2f, Baseline = 0.965f;
    const int MostCached = 1500;

    static readonly Dictionary<TextRequest, TextLayout> Cache = [];

    /// <summary>
    /// Compared by value to find stretches that can be shaped together. Face compares by reference,
    /// so one family must keep giving the same Face.
    /// </summary>
    readonly record struct Style(Face Face, float Size, Color? Color);

    readonly record struct Letter(string Text, int Source, Style Style, float Advance = 0);

    readonly List<Letter> letters;
    readonly List<(int First, int End)> spans = [];
    readonly List<(SKTextBlob Blob, int Line, SKPoint Origin, Color? Color)> runs = [];

    TextLayout(TextRequest request)
    {
        letters = Parse(request);
        MeasureLetters();
        // Runs up to and including Count, so an empty text, or one ending in a newline, still gets
        // a last empty line.
        for (int first = 0; first <= letters.Count;)
            first = BreakLine(first, request);
    }

    public List<TextLine> Lines { get; } = [];

    public Vec2 Size { get; private set; }

    public static TextLayout Of(TextRequest request)
    {
        lock (Cache)
        {
            if (Cache.Count > MostCached)
                Cache.Clear();
            return Cache.TryGetValue(request, out var layout) ? layout : Cache[request] = new(request);
        }
    }

    /// <summary>The box of the character at an index of the given text, or null when it shows nothing.</summary>
    public Rect? CharacterBox(int index, Rect box, Vec2 alignment)
    {
        // A tag, a carriage return or the second half of a surrogate pair has no letter and gives
        // -1; a newline or a space trimmed at a wrap has a letter but lies in no span. Both end in
        // null.
        int letter = letters.FindIndex(candidate => candidate.Source == index);
        int line = spans.FindIndex(span => letter >= span.First && letter < span.End);
        if (line < 0)
            return null;
        float left = LineLeft(line, box.Min.X, box.Size.X, alignment) + WidthOf(spans[line].First, letter);
        float top = Block(box, alignment).Max.Y - Lines.Take(line).Sum(above => above.Height);
        return new((left, top - Lines[line].Height), (letters[letter].Advance, Lines[line].Height));
    }

    public Rect Reach(Rect box, in Look look)
    {
        var (block, margin) = (Block(box, look.Alignment), Vec2.One * (look.OutlineWidth + Lines[0].Height * 0.2f));
        return new(block.Min - margin, block.Size + margin * 2);
    }

    /// <summary>Plain letters come quickly out of Skia's own cache; outlined ones are stroked anew each time.</summary>
    public bool IsCostly(in Look look) => look.OutlineWidth > 0;

    public void Draw(SKCanvas canvas, SKRect box, in Look look)
    {
        if (look is { OutlineWidth: > 0, Color.A: < 1 })
        {
            // It fades as a whole, or the inner half of the outline would show through the letters.
            using var fading = Color.White.WithAlpha(look.Color.A).AsTint();
            canvas.SaveLayer(Reach(new((box.Left, -box.Bottom), (box.Width, box.Height)), look).Flipped(), fading);
            Draw(canvas, box, look.Whole());
            canvas.Restore();
            return;
        }
        // Alignment counts upwards but the canvas downwards, hence 1 - Y: a text 58 high, centred
        // in a box of 100, starts 21 below its top.
        float top = box.Top + (box.Height - Size.Y) * (1 - look.Alignment.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = look.OutlineWidth * 2 };
        // Strokes every run before filling any, so the fills cover the inner half of the outline
        // and no outline is drawn over a neighbouring run's fill.
        for (int pass = look.OutlineWidth > 0 ? 0 : 1; pass < 2; pass++)
        {
            paint.IsStroke = pass == 0;
            foreach (var (blob, line, origin, color) in runs)
            {
                paint.Color = (pass == 0 ? look.OutlineColor : color ?? look.Color).WithAlpha(look.Color.A * (color?.A ?? 1)).ToSkia();
                canvas.DrawText(blob, LineLeft(line, box.Left, box.Width, look.Alignment) + origin.X, top + origin.Y, paint);
            }
        }
    }

    Rect Block(Rect box, Vec2 alignment) => new(box.Min + (box.Size - Size) * alignment, Size);

    float LineLeft(int line, float left, float width, Vec2 alignment) => left + (width - Lines[line].Width) * alignment.X;

    float WidthOf(int first, int end) => letters[first..end].Sum(letter => letter.Advance);

    /// <summary>
    /// \G ties the match to the index Parse has reached. A tag of another name fails to match and
    /// is shown as text.
    /// </summary>
    [GeneratedRegex(@"\G<(?:(?<close>/)(?:b|color|size)|(?<tag>b)|(?<tag>color|size)=(?<value>[#\w.]+))>")]
    private static partial Regex Tag { get; }

    static List<Letter> Parse(TextRequest request)
    {
        List<Letter> letters = [];
        // The bottom entry is never popped, so Peek works even after surplus closing tags.
        Stack<(bool Bold, float Size, Color? Color)> styles = new([(request.Bold, request.FontSize, null)]);
        for (int i = 0; i < request.Text.Length;)
        {
            var style = styles.Peek();
            if (request.Rich && request.Text[i] == '<' && Tag.Match(request.Text, i) is { Success: true } tag)
            {
                string value = tag.Groups["value"].Value;
                if (!tag.Groups["close"].Success)
                {
                    // A value that does not parse, as in size=big, pushes the current style again,
                    // so that its closing tag has something to pop.
                    styles.Push(tag.Groups["tag"].Value switch
                    {
                        "b" => style with { Bold = true },
                        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) => style with { Size = size },
                        "color" when Color.TryParse(value, out var color) => style with { Color = color },
                        _ => style,
                    });
                }
                else if (styles.Count > 1)
                {
                    styles.Pop();
                }
                i += tag.Length;
                continue;
            }
            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(request.Text.AsSpan(i), out var rune, out int length);
            if (rune.Value != '\r')
                letters.Add(new(rune.ToString(), i, new(Fonts.For(rune.Value, style.Bold), style.Size, style.Color)));
            i += length;
        }
        return letters;
    }

    /// <summary>Shapes each stretch of one style within a range of letters.</summary>
    IEnumerable<(int First, int End, SKFont Font, SkiaSharp.HarfBuzz.SKShaper.Result Shaped)> Shape(int from, int to)
    {
        for (int first = from, end; first < to; first = end)
        {
            var style = letters[first].Style;
            for (end = first; end < to && letters[end].Style == style && letters[end].Text != "\n";)
                end++;
            if (end == first)
            {
                end++;
                continue;
            }
            // Disposed when the caller asks for the next stretch, so it must be used before then.
            using var font = style.Face.At(style.Size);
            yield return (first, end, font, style.Face.Shape(string.Concat(letters[first..end].Select(letter => letter.Text)), font));
        }
    }

    /// <summary>Gives every letter its kerned advance; a ligature's goes to its first letter.</summary>
    void MeasureLetters()
    {
        foreach (var (first, _, _, shaped) in Shape(0, letters.Count))
        {
            for (int glyph = 0, letter = first, unit = 0; glyph < shaped.Points.Length; glyph++)
            {
                // Clusters are UTF-16 offsets into the shaped string. If three letters join in one
                // glyph, the clusters go 0, 3: the first letter gets the whole advance and the
                // next two stay at 0.
                while (unit < shaped.Clusters[glyph])
                    unit += letters[letter++].Text.Length;
                float next = glyph + 1 < shaped.Points.Length ? shaped.Points[glyph + 1].X : shaped.Width;
                letters[letter] = letters[letter] with { Advance = letters[letter].Advance + next - shaped.Points[glyph].X };
            }
        }
    }

    /// <summary>Adds the line that starts at a letter and returns where the next one starts.</summary>
    int BreakLine(int first, TextRequest request)
    {
        int end = first, afterSpace = first;
        // Only a letter other than a space can overflow, and never the first of the line, so each
        // wrapped line moves forward.
        for (float width = 0; end < letters.Count && letters[end].Text != "\n"; end++)
        {
            width += letters[end].Advance;
            if (letters[end].Text == " ")
            {
                afterSpace = end + 1;
            }
            else if (request.Width > 0 && width > request.Width + 0.5f && end > first)
            {
                // If "ab cd" overflows at d, index 4, afterSpace is 3: the next line starts at c
                // and this one, its space trimmed, ends at 2. Without a space it breaks before the
                // overflowing letter.
                int next = end = afterSpace > first ? afterSpace : end;
                while (end > first && letters[end - 1].Text == " ")
                    end--;
                AddLine(first, end, request);
                return next;
            }
        }
        AddLine(first, end, request);
        return end + 1;
    }

    void AddLine(int first, int end, TextRequest request)
    {
        // The largest letter sets the line's height and shared baseline: at 48 the height is 58
        // and the baseline lies 46.32 below the line's top.
        float size = end > first ? letters[first..end].Max(letter => letter.Style.Size) : request.FontSize;
        float x = 0;
        foreach (var (start, _, font, shaped) in Shape(first, end))
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], font, shaped.Points);
            if (builder.Build() is { } blob)
                runs.Add((blob, Lines.Count, new(x, Size.Y + size * Baseline), letters[start].Style.Color));
            x += shaped.Width;
        }
        spans.Add((first, end));
        // The first line starts at 0 even when tags precede its first letter; an empty line at the
        // end starts at the text's length.
        Lines.Add(new(first == 0 ? 0 : first < letters.Count ? letters[first].Source : request.Text.Length, x, MathF.Round(size * LineHeight)));
        Size = new(Math.Max(Size.X, x), Size.Y + Lines[^1].Height);
    }
}
