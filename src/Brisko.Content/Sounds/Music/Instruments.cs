using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Music;

/// <summary>The band: a drum kit, a bass, three lead voices and a pad. Levels are set so that a full bar sits near
/// half of full scale before the loop is normalised.</summary>
internal static class Instruments
{
    private const float KickLevel = 0.9f;
    private const float SnareLevel = 0.55f;
    private const float HatLevel = 0.09f;
    private const float CrashLevel = 0.16f;
    private const float BassLevel = 0.42f;
    private const float LeadLevel = 0.3f;
    private const float PadLevel = 0.035f;

    public static void Kick(Tape tape, int start, float accent)
    {
        Voices.Thump(tape, start, 150, 48, 0.035f, 0.16f, KickLevel * accent);
        Voices.Burst(tape, start, Filter.BandPass(3000, 0.8f), 0.0005f, 0.003f, 0.25f * accent, (uint)start);
    }

    public static void Snare(Tape tape, int start, float accent)
    {
        Voices.Thump(tape, start, 240, 185, 0.02f, 0.05f, 0.5f * SnareLevel * accent);
        Voices.Burst(tape, start, Filter.BandPass(3200, 0.5f), 0.001f, 0.07f, 1.6f * SnareLevel * accent, (uint)start ^ 0x5A5A);
    }

    /// <summary>A cymbal that marks the start of a section.</summary>
    public static void Crash(Tape tape, int start)
    {
        Voices.Burst(tape, start, Filter.HighPass(5200), 0.002f, 0.45f, CrashLevel, (uint)start ^ 0xC3C3);
        foreach (float hertz in (float[])[3150, 4270, 5830])
            Voices.Tone(tape, start, hertz, 0.002f, 0.3f, 0.15f * CrashLevel);
    }

    public static void Hat(Tape tape, int start, float accent, bool open) =>
        Voices.Burst(tape, start, Filter.HighPass(7500), 0.0008f, open ? 0.12f : 0.022f, HatLevel * accent * (open ? 0.8f : 1),
            (uint)start ^ 0xA5A5);

    /// <summary>A filtered saw that opens at the start of each note and closes as it rings.</summary>
    public static void Bass(Tape tape, int start, int length, float hertz)
    {
        var saw = new Oscillator(hertz);
        var sub = new Oscillator(hertz / 2);
        var filter = Filter.LowPass(1200, 1.1f);
        int release = Synth.Samples(0.03f);
        tape.Add(start, length + release, i =>
        {
            float t = (float)i / Synth.Rate;
            if (i % 32 == 0)
                filter.Retune(180 + 1400 * MathF.Exp(-t / 0.07f), 1.1f);
            float envelope = MathF.Min(1, i / (0.003f * Synth.Rate)) * Release(i, length, release);
            return BassLevel * envelope * (filter.Process(saw.Saw()) + 0.35f * sub.Sine());
        });
    }

    public static void Lead(Tape tape, int start, int length, float hertz, LeadVoice voice)
    {
        var oscillator = new Oscillator(hertz);
        var filter = Filter.LowPass(voice == LeadVoice.Pulse ? 4200 : 2600, 0.9f);
        int release = Synth.Samples(voice == LeadVoice.Pluck ? 0.02f : 0.08f);
        float attack = voice == LeadVoice.Saw ? 0.015f : 0.004f;
        tape.Add(start, length + release, i =>
        {
            float t = (float)i / Synth.Rate;
            // Vibrato comes in only on held notes, as a player's would.
            oscillator.Hertz = hertz * (1 + 0.006f * Maths.Clamp01((t - 0.25f) * 3) * MathF.Sin(2 * MathF.PI * 5.5f * t));
            float shape = voice == LeadVoice.Pluck ? MathF.Exp(-t / 0.12f) : 0.75f + 0.25f * MathF.Exp(-t / 0.15f);
            float envelope = MathF.Min(1, t / attack) * shape * Release(i, length, release);
            float wave = voice switch
            {
                LeadVoice.Saw => Synth.Saturate(oscillator.Saw(), 1.8f),
                LeadVoice.Pluck => oscillator.Pulse(0.5f),
                _ => oscillator.Pulse(0.25f),
            };
            return LeadLevel * envelope * filter.Process(wave);
        });
    }

    /// <summary>A soft chord held through a bar: three slightly detuned saws per note.</summary>
    public static void Pad(Tape tape, int start, int length, ReadOnlySpan<float> chord)
    {
        int release = Synth.Samples(0.25f);
        foreach (float hertz in chord)
        {
            foreach (float detune in (float[])[0.996f, 1, 1.004f])
            {
                var saw = new Oscillator(hertz * detune);
                var filter = Filter.LowPass(1100);
                tape.Add(start, length + release, i =>
                {
                    float envelope = MathF.Min(1, i / (0.2f * Synth.Rate)) * Release(i, length, release);
                    return PadLevel * envelope * filter.Process(saw.Saw());
                });
            }
        }
    }

    /// <summary>1 while the note is held, then falling smoothly to 0 over the release.</summary>
    private static float Release(int i, int length, int release) =>
        i < length ? 1 : Maths.SmoothStep(1 - (float)(i - length) / release);
}
