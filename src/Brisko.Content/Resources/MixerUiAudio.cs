using Brisko.Content.Sounds;
using Brisko.Engine.Audio;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Content.Resources;

/// <summary>
/// The interface sounds and the music, played on the game's own mixer: one source per interface sound and per music
/// track, on an object that outlives every scene. It is made on the first request, on the game's thread.
/// </summary>
public sealed class MixerUiAudio(SoundSet sounds) : IUiAudio
{
    public const string ObjectName = "Interface audio";

    private AudioSource[] effects = [];
    private AudioSource[] music = [];

    public void PlaySound(int index)
    {
        if (Effect(index) is { } source)
            source.Play();
    }

    public void StopSound(int index) => Effect(index)?.Stop();

    public void StartMusic(int track)
    {
        if (Track(track) is { } source)
            source.Play();
    }

    public void StopMusic(int track) => Track(track)?.Stop();

    public bool IsMusicPlaying(int track) => Track(track)?.IsPlaying == true;

    public void SetMixerVolume(string parameter, float decibels)
    {
        SoundMix.Build(Runtime.Current.Audio);
        Runtime.Current.Audio.SetFloat(parameter, decibels);
    }

    private AudioSource? Effect(int index)
    {
        Ensure();
        return index >= 0 && index < effects.Length ? effects[index] : null;
    }

    private AudioSource? Track(int track)
    {
        Ensure();
        return track >= 0 && track < music.Length ? music[track] : null;
    }

    private void Ensure()
    {
        if (effects.Length > 0 && !effects[0].IsDestroyed)
            return;
        var (effectsGroup, musicGroup) = SoundMix.Build(Runtime.Current.Audio);
        var holder = new SceneObject(ObjectName) { KeepAcrossScenes = true };
        effects = [.. sounds.InterfaceSounds.Select((clip, index) => holder.Add(new AudioSource
        {
            Clip = clip,
            Loop = index == SfxPlayer.CoinCounting,
            Output = effectsGroup,
        }))];
        music = [.. sounds.Music.Select(clip => holder.Add(new AudioSource { Clip = clip, Loop = true, Output = musicGroup }))];
    }
}
