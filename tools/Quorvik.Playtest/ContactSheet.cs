using SkiaSharp;

namespace Quorvik.Playtest;

/// <summary>Each level at its start and at its tick, with its hint and win text beneath.</summary>
static class ContactSheet
{
    const int Columns = 3, ShotWidth = 324, ShotHeight = 576, Gap = 20, CaptionHeight = 150;
    const int CellWidth = 2 * ShotWidth + Gap, CellHeight = ShotHeight + CaptionHeight;

    public static void Write(string path, IReadOnlyList<string> names)
    {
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
        try
        {
            Walkthrough.Play(name, watch: player =>
            {
                var texts = Texts.CurrentLevel;
                caption += $"  {texts.guide}\v<color=#4aa655>{texts.winGuide}</color>".Replace('\n', ' ').Replace('\v', '\n');
                player.Frames(20);
                DrawScreen(x);
                player.Stepped += () =>
                {
                    // Late enough for the tick to have grown; a level that shows none gets its last frame.
                    framesSinceTick += player.SeesTick ? 1 : 0;
                    if (framesSinceTick == 30 || (framesSinceTick < 30 && player.Sees("WinPanel")))
                    {
                        framesSinceTick = 31;
                        DrawScreen(x + ShotWidth + 4);
                    }
                };
            });
        }
        catch (PlaytestException failure)
        {
            caption = $"<color=#cf3f3c>FAIL {failure.Message.Split('\n')[0]}</color> {caption}";
            DrawScreen(x + ShotWidth + 4);
        }
        DrawCaption(canvas, caption, x, y + ShotHeight);

        void DrawScreen(int left)
        {
            using var shot = new Renderer(Device.Scene, Device.Overlay).Snapshot(ShotWidth);
            canvas.DrawImage(shot, left, y, SKSamplingOptions.Default);
        }
    }

    static void DrawCaption(SKCanvas canvas, string text, int x, int y)
    {
        Scene scene = new((CellWidth, CaptionHeight)) { Background = Palette.White };
        scene.Canvas.Add(new Label(text, 20 / scene.Canvas.Scale.X) { Alignment = Side.TopLeft }.Stretched(8 / scene.Canvas.Scale.X));
        using var caption = new Renderer(scene).Snapshot();
        canvas.DrawImage(caption, x, y, SKSamplingOptions.Default);
    }
}
