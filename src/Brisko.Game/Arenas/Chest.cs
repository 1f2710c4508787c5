namespace Brisko.Game.Arenas;

/// <summary>One reward-safe slot; <see cref="Kind"/> is -1 while the slot is empty.</summary>
public sealed class Chest
{
    public int Kind { get; set; } = -1;

    public int Arena { get; set; } = -1;

    public DateTime Opens { get; set; } = DateTime.MinValue;
}
