/*
 * Keeps at most one of its looping tracks playing. Init fetches the audio service and starts the
 * music; before it, PlayMusic and StopMusic do nothing. PlayMusic stops all tracks but the chosen
 * one.
 */
using Brisko.Game.Services;

namespace Brisko.Game.Core;

/// <summary>One looping music track, chosen by the selected car; asking for the playing track again does not restart it.</summary>
public sealed class MusicPlayer : Component
{
    public const int Tracks = 5;

    private IUiAudio? audio;

    /// <summary>
    /// Results must stay from 0 to Tracks - 1, or PlayMusic would stop all tracks and start none.
    /// </summary>
    public static int TrackOf(int car) => car switch
    {
        1 or 4 => 0,
        2 => 3,
        3 => 2,
        10 => 4,
        _ => 1,
    };

    public void Init()
    {
        audio = Runtime.Service<IUiAudio>();
        PlayMusic();
    }

    public void PlayMusic()
    {
        if (audio is null)
            return;
        int chosen = TrackOf(GameData.Data!.PlayerDataManager.SelectedCar);
        for (int track = 0; track < Tracks; track++)
        {
            if (track != chosen)
                audio.StopMusic(track);
            else if (!audio.IsMusicPlaying(track))
                audio.StartMusic(track);
        }
    }

    public void StopMusic()
    {
        for (int track = 0; audio is not null && track < Tracks; track++)
            audio.StopMusic(track);
    }
}
