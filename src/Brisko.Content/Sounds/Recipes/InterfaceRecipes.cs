/*
 * Synthesises the interface sounds into arrays of the length the caller asks for. Each recipe lays
 * voices on a new tape by start sample; the one-shots end in FinishOneShot, while coin counting
 * uses a looping tape and is only normalised. Beep holds the shape shared by the two countdown
 * sounds, and Buzz that of the two notes of the refusal.
 */
using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Recipes;

/// <summary>The interface sounds: short, round and quiet at their edges, so that a button pressed often never tires.</summary>
internal static class InterfaceRecipes
{
    public const float ClickSeconds = 0.08f;
    public const float PurchaseSeconds = 0.7f;
    public const float RaceStartSeconds = 0.9f;
    public const float NotEnoughMoneySeconds = 0.5f;
    public const float RewardSeconds = 1.4f;
    public const float TickSeconds = 0.3f;
    public const float GoSeconds = 0.8f;

    /// <summary>The coin counter ticks 15 times a second; its loop holds eight ticks.</summary>
    public const int CoinCountingSamples = 8 * 2940;

    public static float[] MakeClick(int length)
    {
        var tape = new Tape(length, loops: false);
        Voices.Tone(tape, 0, 1650, 0.001f, 0.009f, 1);
        // An octave above and decaying in under half the time, so it colours mainly the attack.
        Voices.Tone(tape, 0, 3300, 0.001f, 0.004f, 0.25f);
        return Synth.FinishOneShot(tape.Samples, 0.6f);
    }

    public static float[] MakePurchase(int length)
    {
        var tape = new Tape(length, loops: false);
        Voices.Bell(tape, 0, Synth.Hertz(88), 0.12f, 0.8f);
        Voices.Bell(tape, Synth.Samples(0.08f), Synth.Hertz(93), 0.25f, 1);
        Voices.Burst(tape, Synth.Samples(0.08f), Filter.HighPass(6000), 0.002f, 0.08f, 0.25f, seed: 51);
        return Synth.FinishOneShot(tape.Samples);
    }

    public static float[] MakeRaceStart(int length)
    {
        var tape = new Tape(length, loops: false);
        var sweep = new Oscillator(300);
        int rise = Synth.Samples(0.22f);
        tape.Add(0, rise, i =>
        {
            float t = (float)i / rise;
            // Equal times give equal musical steps: 300 Hz at t = 0, about 520 at 0.5 and close to
            // 900 at the end. The loudness grows with t too, up to the chord that enters at rise.
            sweep.Hertz = 300 * MathF.Pow(3, t);
            return 0.4f * t * sweep.Triangle();
        });
        foreach (int note in (int[])[69, 73, 76, 81])
            Voices.Bell(tape, rise, Synth.Hertz(note), 0.3f, 0.45f);
        return Synth.FinishOneShot(tape.Samples);
    }

    public static float[] MakeNotEnoughMoney(int length)
    {
        var tape = new Tape(length, loops: false);
        Buzz(tape, 0, Synth.Hertz(64), 0.17f);
        // The first buzz ends at 0.17 s, leaving a gap of 0.03 s; this one is four semitones lower
        // and ends at 0.44 s, inside NotEnoughMoneySeconds.
        Buzz(tape, Synth.Samples(0.2f), Synth.Hertz(60), 0.24f);
        return Synth.FinishOneShot(tape.Samples, 0.45f);
    }

    public static float[] MakeCoinCounting(int length)
    {
        var tape = new Tape(length, loops: true);
        // What still rings of the last bell wraps onto the first. The even count keeps the two
        // pitches alternating across the seam, and the length must be CoinCountingSamples for the
        // spacing to stay even there.
        for (int k = 0; k < 8; k++)
            Voices.Bell(tape, k * 2940, k % 2 == 0 ? 2350 : 2790, 0.02f, 0.6f);
        return Synth.Normalize(tape.Samples, 0.6f);
    }

    public static float[] MakeReward(int length)
    {
        var tape = new Tape(length, loops: false);
        int[] notes = [72, 76, 79, 84];
        // The notes enter 0.09 s apart; the fourth, at 0.27 s, is louder and rings longer.
        for (int k = 0; k < notes.Length; k++)
            Voices.Bell(tape, Synth.Samples(0.09f * k), Synth.Hertz(notes[k]), k == 3 ? 0.45f : 0.18f, k == 3 ? 1 : 0.7f);
        var noise = new Noise(61);
        for (int k = 0; k < 14; k++)
            Voices.Tone(tape, Synth.Samples(0.3f + 0.05f * k), noise.Range(3000, 5200), 0.002f, 0.05f, 0.12f);
        return Synth.FinishOneShot(tape.Samples);
    }

    public static float[] MakeCountdownTick(int length) => Beep(length, 880, 0.06f);

    public static float[] MakeCountdownGo(int length) => Beep(length, 1760, 0.2f);

    private static float[] Beep(int length, float hertz, float decay)
    {
        var tape = new Tape(length, loops: false);
        Voices.Tone(tape, 0, hertz, 0.004f, decay, 1);
        Voices.Tone(tape, 0, 2 * hertz, 0.004f, decay / 2, 0.2f);
        // A fifth above, heard only in the higher beep: 1760 Hz adds 2640 Hz at 0.35, while 880 Hz
        // gets level 0.
        Voices.Tone(tape, 0, 1.5f * hertz, 0.004f, decay, hertz > 1000 ? 0.35f : 0);
        return Synth.FinishOneShot(tape.Samples, 0.7f);
    }

    /// <summary>A soft square note that dips in pitch: the sound of a refusal.</summary>
    private static void Buzz(Tape tape, int start, float hertz, float seconds)
    {
        var square = new Oscillator(hertz);
        var soften = Filter.LowPass(1400);
        int length = Synth.Samples(seconds);
        tape.Add(start, length, i =>
        {
            float t = (float)i / length;
            square.Hertz = hertz * (1 - 0.04f * t);
            // Full level from t = 1/40 to 7/8, with straight ramps at both ends against clicks:
            // for 0.17 s, about 4 ms in and 21 ms out.
            float envelope = MathF.Min(1, t * 40) * MathF.Min(1, (1 - t) * 8);
            return 0.5f * envelope * soften.Process(square.Pulse());
        });
    }
}
