using Brisko.Content.Sounds;
using Brisko.Game.Levels.Pickups;

namespace Brisko.Content.Props;

/// <summary>What a car template hands its pickup handler: the effects it spawns and the sounds it plays.</summary>
public static class CarPickups
{
    /// <summary>Adds the handler to a car's root, with one impact source for each impact sound.</summary>
    public static CoinCollisionHandler Add(SceneObject car)
    {
        var sounds = SoundSet.Shared;
        return car.Add(new CoinCollisionHandler
        {
            Explosion = Effects.CoinSparkle,
            GroundHitSparks = Effects.GroundSparks,
            GroundHitDust = Effects.GroundDust,
            BoxShattering = Effects.CrateSplinters,
            HitSoundclip = sounds.Impacts,
            HitSource = new Engine.Audio.AudioSource?[sounds.Impacts.Count],
            CoinSoundclip = sounds.Coin,
            BoxShatterSoundclip = sounds.Crate,
        });
    }
}
