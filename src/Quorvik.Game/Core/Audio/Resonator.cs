namespace Quorvik.Game;

/// <summary>A band-pass filter, standing for the hollow of a mouth or of two cupped hands. Both figures are in hertz.</summary>
sealed class Resonator(float centre, float width)
{
    readonly float damping = MathF.Exp(-MathF.Tau * width / Mixer.SampleRate);
    readonly float tuning = MathF.Cos(MathF.Tau * centre / Mixer.SampleRate);
    (float Last, float Before) inputs, outputs;

    public float Next(float input)
    {
        var output = (1 - damping) / 2 * (input - inputs.Before) + (1 + damping) * tuning * outputs.Last - damping * outputs.Before;
        inputs = (input, inputs.Last);
        outputs = (output, outputs.Last);
        return output;
    }
}
