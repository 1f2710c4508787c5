namespace Brisko.Engine.Audio;

/// <summary>
/// A bus that sources send to. Its gain is its fixed level plus its volume parameter, if it has one, in decibels,
/// times its parent's gain. Game thread only.
/// </summary>
public sealed class MixerGroup
{
    internal MixerGroup(string name, MixerGroup? parent, float levelDecibels, string? volumeParameter)
    {
        Name = name;
        Parent = parent;
        LevelDecibels = levelDecibels;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    /// <summary>The group's place in the mix, set once by whoever lays the mix out.</summary>
    public float LevelDecibels { get; }

    /// <summary>The name under which <see cref="AudioMixer.SetFloat"/> reaches this group's volume.</summary>
    public string? VolumeParameter { get; }

    /// <summary>The volume parameter's value; 0 dB until set.</summary>
    public float VolumeDecibels { get; internal set; }

    public float Gain => Decibels.ToGain(LevelDecibels + VolumeDecibels) * (Parent?.Gain ?? 1);

    public override string ToString() => Name;
}
