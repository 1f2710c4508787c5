namespace Brisko.Game.Arenas.Screens;

/// <summary>What a safe slot shows. The victory safe counts wins where a timed safe would be closed.</summary>
public enum SafeState
{
    Empty,
    Closed,
    Opening,
    Opened,
    Counting,
}
