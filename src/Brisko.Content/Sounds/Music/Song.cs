namespace Brisko.Content.Sounds.Music;

/// <summary>
/// A music loop written down as patterns. One character is one step: a digit or a letter (a = 10) is a degree of the
/// key's scale, '-' holds the note before, '.' is a rest. Drum steps are 'x' for a hit and 'o' for a soft one.
/// </summary>
internal sealed record Song
{
    public required string Name { get; init; }

    public required float Bpm { get; init; }

    /// <summary>4 for straight sixteenths, 3 for a shuffle in triplets.</summary>
    public int StepsPerBeat { get; init; } = 4;

    /// <summary>How late every second step comes, as a fraction of a step: the groove's swing.</summary>
    public float Swing { get; init; }

    /// <summary>The key's root in the bass's octave, as a MIDI note.</summary>
    public required int Root { get; init; }

    /// <summary>Semitones of the seven degrees above the root.</summary>
    public required int[] Scale { get; init; }

    /// <summary>One degree per bar: the chord the bass and the pad play. Its length is the loop's length in bars.</summary>
    public required string Chords { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hat { get; init; }

    public string OpenHat { get; init; } = "";

    /// <summary>The snare of every fourth bar, leading into the next phrase.</summary>
    public string? SnareFill { get; init; }

    /// <summary>One bar; its degrees count from the bar's chord.</summary>
    public required string Bass { get; init; }

    /// <summary>Bars of the tune, each one bar long; degree 0 is the root two octaves above the bass.</summary>
    public required string[] Phrases { get; init; }

    /// <summary>Which phrase each bar plays, '.' for none.</summary>
    public required string Arrangement { get; init; }

    public required LeadVoice Lead { get; init; }

    public bool Pad { get; init; }

    public int StepsPerBar => 4 * StepsPerBeat;

    public int Bars => Chords.Length;

    public double StepSamples => Synthesis.Synth.Rate * 60.0 / (Bpm * StepsPerBeat);

    public int Length => (int)Math.Round(Bars * StepsPerBar * StepSamples);

    /// <summary>Where a step of the loop starts, in samples, swing included.</summary>
    public int StepStart(int step) => (int)Math.Round((step + (step % 2 == 1 ? Swing : 0)) * StepSamples);

    public float Hertz(int degree, int octaveOffset = 0)
    {
        int octave = Math.DivRem(degree, 7, out int index);
        return Synthesis.Synth.Hertz(Root + Scale[index] + 12 * (octave + octaveOffset));
    }

    public static int Degree(char step) => step is >= '0' and <= '9' ? step - '0' : step - 'a' + 10;

    public static bool IsNote(char step) => step is >= '0' and <= '9' or >= 'a' and <= 'e';
}
