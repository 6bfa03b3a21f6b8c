namespace Quorvik.Game;

/// <summary>
/// A gauge whose pointer swings from end to end and back; the green stretch on it is the window in which a tap is
/// good.
/// </summary>
public sealed class SwingGauge : Slider
{
    public SwingGauge(float width, float windowL, float windowR) : base(new Frame(999))
    {
        (Name, Size, Color) = ("swing-gauge", (width, 64), Palette.Grey);
        var window = Add(new Picture(new Frame(999, outline: 5)) { Name = "swing-window", Color = Palette.Green }.Stretched());
        (window.AnchorMin, window.AnchorMax, window.SizeDelta) = ((windowL, 0), (windowR, 1), Vec2.Zero);
        Handle = new Picture(new Frame(14)) { Name = "swing-pointer", Color = Palette.Yellow, Size = (30, 120) };
    }
}

/// <summary>
/// Stop the swinging gauge inside its window: the pointer runs from 0 to 1 and back at <see cref="sliderSpeed"/>, and
/// one tap per swing counts.
/// </summary>
public abstract class SliderTimingLevel : TimingLevel
{
    public required Slider slider { get; init; }

    public required float sliderWinL { get; init; }

    public required float sliderWinR { get; init; }

    /// <summary>Gauge lengths a second; the sign is the way it goes, and only the sign ever changes.</summary>
    public float sliderSpeed { get; set; } = 0.8f;

    /// <summary>Where the swing has got to; it may overshoot an end by one frame's step, which the gauge does not show.</summary>
    protected float tempValue;

    /// <summary>The gauge swings and a tap counts.</summary>
    protected bool canMove;

    /// <summary>The value at the tap lies inside the window, both ends included.</summary>
    protected bool Good => slider.Value >= sliderWinL && slider.Value <= sliderWinR;

    public override void Init()
    {
        base.Init();
        canMove = true;
    }

    protected sealed override void OnTap()
    {
        if (!canMove)
            return;
        canMove = false;
        OnStopped(Good);
    }

    protected sealed override void Step()
    {
        if (canMove)
            Swing();
        else
            Rest();
    }

    void Swing()
    {
        tempValue += Time.Delta * sliderSpeed;
        slider.Value = tempValue;
        if (tempValue >= 1)
            sliderSpeed = -Math.Abs(sliderSpeed);
        else if (tempValue <= 0)
            sliderSpeed = Math.Abs(sliderSpeed);
    }

    /// <summary>The gauge has just been stopped.</summary>
    protected abstract void OnStopped(bool good);

    /// <summary>Every frame while the gauge stands, until the level sets <see cref="canMove"/> again.</summary>
    protected abstract void Rest();

    /// <summary>The gauge, with its window.</summary>
    protected static SwingGauge Gauge(Stage stage, Vec2 at, float windowL, float windowR, float width = 760) =>
        stage.Add(new SwingGauge(width, windowL, windowR), at);
}
