/*
 * Passes sound requests on to the host's audio service after checking the index, so an index
 * outside the list is ignored. Init has to run first; until then requests do nothing.
 */
using Brisko.Game.Services;

namespace Brisko.Game.Core;

/// <summary>The interface sounds by their fixed index. Requests in the game's first second are dropped.</summary>
public sealed class SfxPlayer : Component
{
    public const int Click = 0;
    public const int Purchase = 1;
    public const int RaceStart = 2;
    public const int NotEnoughMoney = 3;
    public const int CoinCounting = 4;
    public const int Reward = 5;
    public const int CountdownTick = 6;
    public const int CountdownGo = 7;
    /// <summary>
    /// One more than the last index. The range checks and StopAllSounds rely on it, so a new sound
    /// must raise it.
    /// </summary>
    public const int Count = 8;

    private const float QuietStart = 1;

    private IUiAudio? audio;

    public void Init() => audio = Runtime.Service<IUiAudio>();

    public void PlaySound(int index)
    {
        if (Clock.Time >= QuietStart && index is >= 0 and < Count)
            audio?.PlaySound(index);
    }

    public void StopSound(int index)
    {
        if (index is >= 0 and < Count)
            audio?.StopSound(index);
    }

    public void StopAllSounds()
    {
        // Stops what plays now; a delayed sound still waiting is not cancelled.
        for (int i = 0; i < Count; i++)
            StopSound(i);
    }

    /// <summary>Plays after the wait, also within the first second.</summary>
    public void PlaySoundDelayed(int index, float wait) => After(wait, () =>
    {
        // The check is repeated here because PlaySound would also apply the quiet start.
        if (index is >= 0 and < Count)
            audio?.PlaySound(index);
    });

    public void StopSoundDelayed(int index, float wait) => After(wait, () => StopSound(index));
}
