/*
 * Turns a song's step patterns into one buffer of samples. Render walks the bars and lays drums,
 * bass, tune and pad onto a shared tape; Drums and Line read a bar's characters and call
 * Instruments at positions taken from Song.StepStart, so the parts keep to one swung grid. The
 * finished mix is then levelled, saturated and filtered, in that order.
 */
using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Music;

/// <summary>Plays a <see cref="Song"/> onto a looping tape: what rings past the last bar sounds again over the first.</summary>
internal static class SongRenderer
{
    private const int TuneOctaves = 2;
    private const float SoftHit = 0.45f;
    private const float DcHertz = 20;
    private const int SectionBars = 8;

    public static float[] Render(Song song)
    {
        var tape = new Tape(song.Length, loops: true);
        for (int bar = 0; bar < song.Bars; bar++)
        {
            int first = bar * song.StepsPerBar;
            bool leadsIn = bar % 4 == 3;
            Drums(tape, song, first, leadsIn);
            if (bar % SectionBars == 0)
                Instruments.Crash(tape, song.StepStart(first));
            int chord = Song.Degree(song.Chords[bar]);
            Line(song, first, song.Bass, (start, length, degree) =>
                Instruments.Bass(tape, start, length, song.Hertz(chord + degree)));
            // Arrangement is indexed by bar just as Chords is, so it must be at least as long; a
            // shorter one throws here.
            if (song.Arrangement[bar] != '.')
            {
                var phrase = song.Phrases[Song.Degree(song.Arrangement[bar])];
                Line(song, first, phrase, (start, length, degree) =>
                    Instruments.Lead(tape, start, length, song.Hertz(degree, TuneOctaves), song.Lead));
            }
            if (song.Pad)
            {
                // Every second degree of the scale makes the chord: degree 5 in F major takes 5, 7
                // and 9, which with root 41 are notes 62, 65 and 69.
                Span<float> triad = [song.Hertz(chord, 1), song.Hertz(chord + 2, 1), song.Hertz(chord + 4, 1)];
                int start = song.StepStart(first);
                Instruments.Pad(tape, start, song.StepStart(first + song.StepsPerBar) - start, triad);
            }
        }
        // The peak goes to 1 first, so the saturation works on a known level; the filter moves the
        // peak again, hence the second normalising.
        var samples = Synth.Normalize(tape.Samples, 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Synth.Saturate(samples[i], 1.2f);
        var dc = Filter.HighPass(DcHertz);
        Synth.FilterLoop(samples, ref dc);
        return Synth.Normalize(samples);
    }

    private static void Drums(Tape tape, Song song, int first, bool leadsIn)
    {
        var snare = leadsIn && song.SnareFill is { } fill ? fill : song.Snare;
        for (int step = 0; step < song.StepsPerBar; step++)
        {
            int start = song.StepStart(first + step);
            if (Hit(song.Kick, step) is { } kick)
                Instruments.Kick(tape, start, kick);
            if (Hit(snare, step) is { } hit)
                Instruments.Snare(tape, start, hit);
            // An open hat replaces the closed one on its step. Closed hats off the beat are
            // weaker: a soft one there gets 0.45 * 0.7 = 0.315.
            if (Hit(song.OpenHat, step) is { } open)
                Instruments.Hat(tape, start, open, open: true);
            else if (Hit(song.Hat, step) is { } closed)
                Instruments.Hat(tape, start, closed * (step % song.StepsPerBeat == 0 ? 1 : 0.7f), open: false);
        }
    }

    /// <summary>
    /// A pattern shorter than the bar is silent for the rest, which lets OpenHat stay empty.
    /// </summary>
    private static float? Hit(string pattern, int step) =>
        step < pattern.Length ? pattern[step] switch { 'x' => 1, 'o' => SoftHit, _ => null } : null;

    /// <summary>Calls back for every note of a one-bar line with its start, its held length and its degree.</summary>
    private static void Line(Song song, int first, string line, Action<int, int, int> play)
    {
        for (int step = 0; step < line.Length; step++)
        {
            if (!Song.IsNote(line[step]))
                continue;
            // In "4-----3-" the 4 starts at step 0 and ends at 6. A hold stops at the end of the
            // line, and a '-' after a rest plays nothing.
            int end = step + 1;
            while (end < line.Length && line[end] == '-')
                end++;
            int start = song.StepStart(first + step);
            play(start, song.StepStart(first + end) - start, Song.Degree(line[step]));
        }
    }
}
