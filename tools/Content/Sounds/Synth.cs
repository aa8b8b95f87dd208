using FishShore.Engine;

namespace FishShore.Content;

/// <summary>Makes short mono sounds from tones, noise and envelopes; every sound of a build comes out the same.</summary>
public sealed class Synth
{
    public const int Rate = 22050;
    private readonly float[] samples;

    public Synth(float seconds) => samples = new float[(int)(seconds * Rate)];

    public float Seconds => samples.Length / (float)Rate;

    public enum Wave { Sine, Square, Triangle, Saw, Noise }

    /// <summary>Adds a tone sweeping from one pitch to another with an attack and an exponential decay.</summary>
    public Synth Tone(float start, float length, float fromHz, float toHz, float volume, Wave wave = Wave.Sine, float decay = 6f, int seed = 1)
    {
        var random = new Random(seed);
        var phase = 0.0;
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - first);
        var held = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var hz = fromHz + (toHz - fromHz) * (i / (float)Math.Max(1, count));
            phase += hz / Rate;
            var f = (float)(phase - Math.Floor(phase));
            if (wave == Wave.Noise && i % Math.Max(1, (int)(Rate / Math.Max(hz, 1f))) == 0) held = (float)(random.NextDouble() * 2 - 1);
            var v = wave switch
            {
                Wave.Square => f < 0.5f ? 0.6f : -0.6f,
                Wave.Triangle => 4f * MathF.Abs(f - 0.5f) - 1f,
                Wave.Saw => (2f * f - 1f) * 0.6f,
                Wave.Noise => held,
                _ => MathF.Sin(2f * MathF.PI * f),
            };
            var envelope = MathF.Min(1f, t / 0.005f) * MathF.Exp(-decay * t / length) * MathF.Min(1f, (count - i) / (0.01f * Rate));
            samples[first + i] += v * envelope * volume;
        }
        return this;
    }

    /// <summary>Notes one after another (a chime, a fanfare).</summary>
    public Synth Arpeggio(float start, float step, float volume, Wave wave, params float[] hz)
    {
        for (var i = 0; i < hz.Length; i++) Tone(start + i * step, step * 2.5f, hz[i], hz[i], volume, wave);
        return this;
    }

    public AudioClip ToClip(string name)
    {
        var peak = samples.Max(MathF.Abs);
        var gain = peak > 0.95f ? 0.95f / peak : 1f;
        return new AudioClip(samples.Select(s => s * gain).ToArray(), 1, Rate) { Name = name };
    }

    /// <summary>The frequency of a note given in semitones from A4.</summary>
    public static float Note(int semitones) => 440f * MathF.Pow(2f, semitones / 12f);
}
