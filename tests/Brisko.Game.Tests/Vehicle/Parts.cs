using Brisko.Game.Core;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>A garage selection: each kind's part and level; the suspension has no levels.</summary>
internal sealed record Parts(int Engine, int EngineLevel, int Exhaust, int ExhaustLevel, int Tires, int TireLevel, int Suspension)
{
    /// <summary>The first tyre part of each size class, and the last.</summary>
    public static readonly int[] FirstTireOfClass = [0, 3, 7];
    public static readonly int[] LastTireOfClass = [2, 6, 9];

    public static Parts Stock { get; } = new(0, 0, 0, 0, 0, 0, 0);

    /// <summary>Every kind at the same part and level.</summary>
    public static Parts Tier(int part, int level) => new(part, level, part, level, part, level, part);

    public static Parts Weakest(int tyreClass) => Stock with { Tires = FirstTireOfClass[tyreClass] };

    public static Parts Strongest(int tyreClass) => new(9, 20, 9, 20, LastTireOfClass[tyreClass], 20, 9);

    public void ApplyTo(PlayerDataManager player)
    {
        (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) = (Engine, Exhaust, Tires, Suspension);
        player.EngineUpgradeStatus[Engine] = EngineLevel;
        player.ExhaustUpgradeStatus[Exhaust] = ExhaustLevel;
        player.TireUpgradeStatus[Tires] = TireLevel;
    }

    public override string ToString() => $"engine {Engine}/{EngineLevel} exhaust {Exhaust}/{ExhaustLevel} tires {Tires}/{TireLevel} suspension {Suspension}";
}
