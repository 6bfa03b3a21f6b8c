namespace Quorvik.Game;

/// <summary>A counter that gives a shake whenever its text changes.</summary>
public sealed class TimmerText : Node
{
    string? lastValue;

    public TimmerText(float fontSize = 96) => text = Add(new Label("", fontSize) { Bold = true });

    public Label text { get; }

    /// <summary>Seconds that the shake lasts.</summary>
    public float scaleSp { get; init; } = 0.2f;

    public string Value
    {
        set
        {
            if (value == lastValue)
                return;
            text.Text = lastValue = value;
            text.KillTweens();
            text.Scaled(1).ShakeScale(scaleSp);
        }
    }
}
