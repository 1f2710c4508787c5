using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Levels.Pickups;

public sealed partial class CoinCollisionHandler
{
    /// <summary>Breaks a crate hit faster than <see cref="CrateBreakSpeed"/>; a slower hit leaves it to the physics.</summary>
    public void ShatterTheBox(SceneObject theBox, float magnitude)
    {
        if (theBox.Tag != Tags.Box || !theBox.ActiveInScene || magnitude <= CrateBreakSpeed)
            return;
        BoxShattering?.Instantiate(theBox.Transform.Position, theBox.Transform.Rotation);
        BoxShatterSource?.Play();
        theBox.Active = false;
        GameData.Data?.GameEngine.SetWoodenCrateDestroyed();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Object;
        if (thing.Tag == Tags.Coin)
        {
            TakeCoin(thing);
            return;
        }
        if (thing.Tag is Tags.BurningBarrel or Tags.Fireworks && thing.Get<FireworskHandler>() is { } fireworks)
            fireworks.LaunchTheFireworks();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Box)
        {
            ShatterTheBox(collision.Object, collision.ImpactSpeed);
            return;
        }
        foreach (var contact in collision.Contacts)
        {
            GroundHitSparks?.Instantiate(contact.Point);
            GroundHitDust?.Instantiate(contact.Point);
        }
        if (collision.ImpactSpeed > SilentImpactSpeed)
            PlayImpact(collision.ImpactSpeed);
    }

    private void TakeCoin(SceneObject coin)
    {
        // Opponents, police and ghosts alike, leave the coins to the player: a coin they took would vanish from the
        // player's line and still be paid into the player's wallet.
        if (Object.Tag is Tags.PoliceCar or Tags.GhostCar || Object.Get<ICarHealth>() is not { CarHealth: > 0 } || !coin.ActiveInScene)
            return;
        coin.Active = false;
        Explosion?.Instantiate(coin.Transform.Position, coin.Transform.Rotation);
        if (CoinSource is { } source)
        {
            source.Pitch = LastCoinSoundPitch;
            source.Play();
        }
        LastCoinSoundTimeDelta = 0;
        LastCoinSoundPitch += CoinPitchStep;
        // The wallet reaches the save file with the next save.
        if (GameData.Data is { } data)
        {
            data.GameEngine.SingleRunCoins += 1;
            data.PlayerDataManager.Coins += 1;
        }
    }

    private void PlayImpact(float speed)
    {
        if (HitSource.Length == 0)
            return;
        if (HitSource[CurrentHitSource % HitSource.Length] is { } source)
        {
            source.Volume = Maths.Clamp01(speed / LoudestImpactSpeed) * ImpactVolumeRange + QuietestImpact;
            source.Play();
        }
        CurrentHitSource = (CurrentHitSource + 1) % HitSource.Length;
    }
}
