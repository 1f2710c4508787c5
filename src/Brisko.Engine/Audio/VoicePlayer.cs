/*
 * Render runs once per block, adds into the buffer and keeps the voice's state between calls, so
 * each slot needs its own player, kept in place. It first compares the wanted voice with the
 * stored clip and serial to stop or restart, then Play mixes the clip or RenderFade drains what a
 * cut left. The fade levels are shared by both paths, so an old sound can die away beneath a new
 * one.
 */
namespace Brisko.Engine.Audio;

/// <summary>
/// Plays one slot on the audio thread. Gains glide rather than jump, and a sound that is cut off or restarted leaves
/// its last level behind to fade within milliseconds, so neither makes a click.
/// </summary>
internal struct VoicePlayer
{
    private const float GlideSeconds = 0.004f;
    private const float FadeSeconds = 0.002f;
    private const float Inaudible = 1e-6f;

    /// <summary>
    /// Share of the remaining gap closed per frame: after 4 ms about 37% of it is left.
    /// </summary>
    private static readonly float Glide = 1 - MathF.Exp(-1f / (GlideSeconds * AudioMixer.SampleRate));
    private static readonly float Fade = MathF.Exp(-1f / (FadeSeconds * AudioMixer.SampleRate));

    private AudioClip? clip;
    private long serial;
    private double position;
    private bool sounding;
    private bool waitingForSamples;
    private float gainLeft, gainRight;
    private float lastLeft, lastRight;
    private float fadeLeft, fadeRight;

    public void Render(in VoiceState voice, Span<float> interleaved)
    {
        if (!voice.Playing || voice.Clip is null)
            Silence();
        else if (voice.Serial != serial || voice.Clip != clip)
            Begin(voice);

        if (sounding)
            Play(voice, interleaved);
        else
            RenderFade(interleaved);
    }

    /// <summary>
    /// Clearing the serial lets the same play begin again from the start if the voice resumes.
    /// </summary>
    private void Silence()
    {
        if (sounding)
            CutOff();
        serial = 0;
    }

    private void Begin(in VoiceState voice)
    {
        if (sounding)
            CutOff();
        clip = voice.Clip;
        serial = voice.Serial;
        position = 0;
        gainLeft = gainRight = 0;
        sounding = true;
        waitingForSamples = true;
    }

    /// <summary>
    /// Adds to the fade instead of replacing it, since an earlier cut may still be fading.
    /// </summary>
    private void CutOff()
    {
        fadeLeft += lastLeft;
        fadeRight += lastRight;
        lastLeft = lastRight = 0;
        sounding = false;
    }

    private void Play(in VoiceState voice, Span<float> interleaved)
    {
        var samples = clip!.ReadySamples;
        int length = clip.Length;
        // Until the samples are ready the position advances in silence, while the gains rise
        // unheard; hence the reset here.
        if (samples is not null && waitingForSamples)
        {
            // A sound made while it was already playing comes in where it would be, faded in rather than cut in.
            waitingForSamples = false;
            gainLeft = gainRight = 0;
        }
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            if (position >= length)
            {
                if (!voice.Loop || length == 0)
                {
                    // The serial stays as it is, so a finished sound does not begin again while
                    // its voice still says Playing.
                    CutOff();
                    // The rest of the block starts at this very frame, which leaves no gap before
                    // the fade.
                    RenderFade(interleaved[i..]);
                    return;
                }
                // Keeps the overshoot so the loop stays in time: at length 100, position 100.5
                // becomes 0.5.
                position %= length;
            }
            float x = samples is null ? 0 : Sample(samples, voice.Loop);
            gainLeft += (voice.GainLeft - gainLeft) * Glide;
            gainRight += (voice.GainRight - gainRight) * Glide;
            lastLeft = x * gainLeft;
            lastRight = x * gainRight;
            interleaved[i] += lastLeft + fadeLeft;
            interleaved[i + 1] += lastRight + fadeRight;
            fadeLeft *= Fade;
            fadeRight *= Fade;
            position += voice.Step;
        }
    }

    /// <summary>Reads between two samples; a loop's last sample leads to its first.</summary>
    private readonly float Sample(float[] samples, bool loop)
    {
        // Position 2.25 between samples 0.4 and 0.8 gives 0.5.
        int index = (int)position;
        float fraction = (float)(position - index);
        float next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
        return samples[index] + (next - samples[index]) * fraction;
    }

    private void RenderFade(Span<float> interleaved)
    {
        if (MathF.Abs(fadeLeft) < Inaudible && MathF.Abs(fadeRight) < Inaudible)
        {
            fadeLeft = fadeRight = 0;
            return;
        }
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            interleaved[i] += fadeLeft;
            interleaved[i + 1] += fadeRight;
            fadeLeft *= Fade;
            fadeRight *= Fade;
        }
    }
}
