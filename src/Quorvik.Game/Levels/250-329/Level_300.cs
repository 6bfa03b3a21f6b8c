namespace Quorvik.Game;

/// <summary>One big puff blows the candle out, but only when the swinging pointer is stopped in the green.</summary>
public sealed class Level_300 : SliderRoundsLevel
{
    /// <summary>The candle, the child, and the puff shown at every try.</summary>
    public required Picture man1 { get; init; }

    public required Picture man2 { get; init; }

    public required Picture fart { get; init; }

    /// <summary>The candle lit, flickering and out; the child glad and cross.</summary>
    public required Sprite[] sprites { get; init; }

    protected override void InitAct()
    {
        (man1.Sprite, man2.Sprite) = (sprites[0], sprites[3]);
        fart.Active = false;
    }

    protected override void OnStopped(bool good)
    {
        fart.Active = true;
        if (good)
        {
            man1.Sprite = sprites[2];
            Solve(wait: 1);
            return;
        }
        Cross();
        (man1.Sprite, man2.Sprite) = (sprites[1], sprites[4]);
    }

    [Template("300")]
    static Level_300 BirthdayCandle(Stage stage)
    {
        stage.Picture("places/tea-table", at: (0, 170));
        return new()
        {
            man1 = stage.Picture("home/candle-tall-lit", at: (170, 240)),
            man2 = stage.Picture("people/toddler-giggling", at: (-240, 240)),
            fart = stage.Picture("nature/smoke-puff-grey", at: (-40, 370)).Mirrored(),
            sprites = ["home/candle-tall-lit", "home/tall-candle-flame-leaning", "home/tall-candle-blown-out", "people/toddler-giggling", "people/toddler-pouting"],
            slider = Gauge(stage, at: (0, -250), windowL: 0.78f, windowR: 0.92f),
            sliderWinL = 0.78f,
            sliderWinR = 0.92f,
            sliderSpeed = 0.8f,
        };
    }
}
