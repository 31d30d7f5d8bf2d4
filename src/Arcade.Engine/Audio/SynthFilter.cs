namespace Arcade.Engine;

/// <summary>
/// One-pole low-pass and high-pass filters (a gentle 6 dB per octave), each cutoff sweeping evenly in pitch
/// from its start to its end value across the samples. A cutoff of 0 leaves that side open.
/// </summary>
public readonly struct SynthFilter
{
    readonly float lowFrom, lowTo, highFrom, highTo;

    SynthFilter(float lowFrom, float lowTo, float highFrom, float highTo)
    {
        this.lowFrom = lowFrom;
        this.lowTo = lowTo;
        this.highFrom = highFrom;
        this.highTo = highTo;
    }

    public static SynthFilter LowPass(float hz) => new(hz, hz, 0f, 0f);
    public static SynthFilter LowPass(float fromHz, float toHz) => new(fromHz, toHz, 0f, 0f);
    public static SynthFilter HighPass(float hz) => new(0f, 0f, hz, hz);

    /// <summary>Keeps what lies between the two cutoffs.</summary>
    public static SynthFilter Band(float highPassHz, float lowPassHz) => new(lowPassHz, lowPassHz, highPassHz, highPassHz);

    public void Apply(Span<float> samples, int sampleRate)
    {
        float low = 0f, bass = 0f;
        float last = MathF.Max(samples.Length - 1, 1);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / last, x = samples[i];
            if (lowFrom > 0f) x = low += Coefficient(Sweep(lowFrom, lowTo, t), sampleRate) * (x - low);
            if (highFrom > 0f)
            {
                bass += Coefficient(Sweep(highFrom, highTo, t), sampleRate) * (x - bass);
                x -= bass;
            }
            samples[i] = x;
        }
    }

    static float Sweep(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    static float Coefficient(float hz, int sampleRate) => 1f - MathF.Exp(-2f * MathF.PI * hz / sampleRate);
}
