namespace Brisko.Game.Levels.Pickups;

/// <summary>
/// The car's health as pickups read it: 1 alive, 0 dead. The car's health handler provides it, so that a dead car
/// neither takes nor pulls coins.
/// </summary>
public interface ICarHealth
{
    float CarHealth { get; }
}
