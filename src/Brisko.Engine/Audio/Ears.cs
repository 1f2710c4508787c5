namespace Brisko.Engine.Audio;

/// <summary>Where the listener stands, and what that makes of each source's level and pan.</summary>
internal readonly record struct Ears(bool Present, Vector3 Position, Vector3 Right)
{
    public static Ears Of(AudioListener? listener) =>
        listener is { IsLive: true } ? new(true, listener.Transform.Position, listener.Transform.Right) : default;

    /// <summary>Fills a voice from its source: the clip, the play state and the gains of the two channels.</summary>
    public static void Describe(AudioSource source, in Ears ears, MixerGroup master, ref VoiceState voice)
    {
        voice.Clip = source.Clip;
        voice.Serial = source.Serial;
        voice.Playing = source.Started;
        voice.Loop = source.Loop;
        voice.Step = source.Pitch;
        float gain = source.Volume * (source.Output ?? master).Gain;
        float pan = 0;
        if (source.SpatialBlend > 0 && ears.Present)
        {
            var offset = source.Transform.Position - ears.Position;
            float distance = offset.Length();
            gain *= Maths.Lerp(1, Attenuation(source, distance), source.SpatialBlend);
            pan = distance > 1e-3f ? Vector3.Dot(offset, ears.Right) / distance * source.SpatialBlend : 0;
        }
        // A balance rather than a pan law: a sound straight ahead plays at full level on both sides.
        voice.GainLeft = gain * Math.Min(1, 1 - pan);
        voice.GainRight = gain * Math.Min(1, 1 + pan);
    }

    private static float Attenuation(AudioSource source, float distance)
    {
        float near = Math.Max(source.MinDistance, 1e-3f);
        float far = Math.Max(source.MaxDistance, near);
        if (distance >= far)
            return 0;
        if (distance <= near)
            return 1;
        return source.RollOff == RollOff.Linear ? 1 - (distance - near) / (far - near) : near / distance;
    }
}
