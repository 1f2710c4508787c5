using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Pickups;

/// <summary>A nitro bonus: the car that drives through it gets one more tank, for this run only.</summary>
public sealed class HitBonusObject : Component
{
    /// <summary>Spawned where the bonus was taken.</summary>
    public Template? Explosion { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsCar(other.Object.Tag) || !Object.ActiveInScene || GameData.Data is not { } data)
            return;
        Object.Active = false;
        var player = data.PlayerDataManager;
        // A restart or the next car start lowers the tank back to this.
        data.GameEngine.NitroBonusAdded = true;
        data.GameEngine.NitroAmountBeforeBonus = player.NitroLevel;
        player.NitroLevel += 1;
        Explosion?.Instantiate(Transform.Position, Transform.Rotation);
    }
}
