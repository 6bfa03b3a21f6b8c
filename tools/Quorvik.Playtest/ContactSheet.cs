/*
 * Draws a PNG grid of levels, at most two to a row, each cell holding three screenshots and a
 * caption. Write sizes the sheet and gives each name its cell; DrawLevel plays that level's
 * walkthrough and takes the shots from callbacks as the game steps; DrawCaption renders the text
 * as a small scene of its own. A PlaytestException does not stop the sheet: the failure goes into
 * the caption and the next level follows.
 */
using SkiaSharp;

namespace Quorvik.Playtest;

/// <summary>
/// Each level at its start, once its tick has grown, and at the last frame before a card comes over it, with its hint
/// and win text beneath: the last two show whether the tick stands clear of the answer and the payoff has played.
/// </summary>
static class ContactSheet
{
    const int Columns = 2, Shots = 3, ShotWidth = 324, ShotHeight = 576, Gap = 20, CaptionHeight = 150;
    const int CellWidth = Shots * (ShotWidth + 4) + Gap, CellHeight = ShotHeight + CaptionHeight;

    /// <summary>What comes over the play screen once a level is won.</summary>
    static readonly string[] Cards = ["WinPanel", "PckPanel", "RankPopPanel", "TaskPopPanel"];

    public static void Write(string path, IReadOnlyList<string> names)
    {
        // Rows round up, so 5 levels need (5 + 1) / 2 = 3; a single level gets a sheet one cell
        // wide.
        using var surface = SKSurface.Create(new SKImageInfo(
            Math.Min(Columns, names.Count) * CellWidth, (names.Count + Columns - 1) / Columns * CellHeight));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (i, name) in names.Index())
            DrawLevel(surface.Canvas, name, i % Columns * CellWidth, i / Columns * CellHeight);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    static void DrawLevel(SKCanvas canvas, string name, int x, int y)
    {
        string caption = $"<b>{name}</b>";
        int framesSinceTick = 0;
        bool covered = false;
        SKImage? lastUncovered = null;
        try
        {
            Walkthrough.Play(name, watch: player =>
            {
                var texts = Texts.CurrentLevel;
                // Line breaks inside the two texts become spaces; the vertical tab holds the place
                // of the one break wanted between them and is turned into it last.
                caption += $"  {texts.guide}\v<color=#4aa655>{texts.winGuide}</color>".Replace('\n', ' ').Replace('\v', '\n');
                player.Frames(20);
                DrawScreen(Snap(), 0);
                player.Stepped += () =>
                {
                    if (covered)
                        return;
                    if (Cards.Any(player.Sees))
                    {
                        covered = true;
                        // A card that comes early, say 12 frames after the tick, finds the middle
                        // place still empty, so the last clear picture fills both places.
                        if (framesSinceTick < 30)
                            DrawScreen(lastUncovered ?? Snap(), 1);
                        DrawScreen(lastUncovered ?? Snap(), 2);
                        return;
                    }
                    framesSinceTick += player.SeesTick ? 1 : 0;
                    if (framesSinceTick == 0)
                        return;
                    lastUncovered?.Dispose();
                    lastUncovered = Snap();
                    // Late enough for the tick to have grown.
                    if (framesSinceTick == 30)
                        DrawScreen(lastUncovered, 1);
                };
            });
        }
        catch (PlaytestException failure)
        {
            caption = $"<color=#cf3f3c>FAIL {failure.Message.Split('\n')[0]}</color> {caption}";
            DrawScreen(Snap(), 2);
        }
        lastUncovered?.Dispose();
        DrawCaption(canvas, caption, x, y + ShotHeight);

        static SKImage Snap() => new Renderer(Device.Scene, Device.Overlay).Snapshot(ShotWidth);

        void DrawScreen(SKImage shot, int column)
        {
            canvas.DrawImage(shot, x + column * (ShotWidth + 4), y, SKSamplingOptions.Default);
            // The kept picture may be drawn again and is disposed of by DrawLevel; any other is a
            // fresh snapshot that ends here.
            if (shot != lastUncovered)
                shot.Dispose();
        }
    }

    static void DrawCaption(SKCanvas canvas, string text, int x, int y)
    {
        Scene scene = new((CellWidth, CaptionHeight)) { Background = Palette.White };
        // Dividing by the canvas scale makes 20 and 8 pixel sizes on the sheet.
        scene.Canvas.Add(new Label(text, 20 / scene.Canvas.Scale.X) { Alignment = Side.TopLeft }.Stretched(8 / scene.Canvas.Scale.X));
        using var caption = new Renderer(scene).Snapshot();
        canvas.DrawImage(caption, x, y, SKSamplingOptions.Default);
    }
}
