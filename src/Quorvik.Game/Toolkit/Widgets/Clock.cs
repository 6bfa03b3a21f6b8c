namespace Quorvik.Game;

/// <summary>A clock in a hurry: its second hand goes round in twelve seconds.</summary>
public sealed class Clock : Picture
{
    const float SecondStep = -0.5f;

    public Clock() : base("home/clock-face") =>
        this.With(minTran, secondTran, new Picture(new Frame(999, 5)) { Size = (28, 28), Color = Palette.Yellow });

    public Node minTran { get; } = Hand((14, 84), Palette.Ink);

    public Node secondTran { get; } = Hand((7, 104), Palette.Red);

    /// <summary>Sets the minute hand at random.</summary>
    public void Begin() => minTran.WorldRotation = Rng.Range(0, 360);

    protected override void OnFrame()
    {
        secondTran.Rotation += SecondStep;
        minTran.Rotation += SecondStep / 60;
    }

    static Picture Hand(Vec2 size, Color color) => new(Ui.Patch) { Size = size, Color = color, Pivot = Side.Bottom };
}
