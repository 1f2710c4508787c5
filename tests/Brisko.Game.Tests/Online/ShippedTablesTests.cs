using Brisko.Backend.Rules;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// The game ships the tables that the server sends at start-up, so that a player offline plays by the same
/// rules; the two copies must not drift apart.
/// </summary>
public sealed class ShippedTablesTests
{
    [Fact]
    public void The_game_ships_the_servers_arena_and_price_tables()
    {
        Assert.Equal(ArenaTables.ArenaLimits, Arena.ArenaLimits);
        Assert.Equal(ArenaTables.TrophyParameters, ArenaTableDefaults.TrophieParameters());
        Assert.Equal(ArenaTables.TimeLimits.Select(row => row.Select(seconds => (float)seconds)), ArenaTableDefaults.ArenaAcceptableTimeLimits());
        Assert.Equal(ArenaTables.OpenWithNotes, ArenaTableDefaults.OpenWithGemsCosts());
        Assert.Equal(ArenaTables.Rewards, ArenaTableDefaults.ChestRewards());
        Assert.Equal(ArenaTables.PartCostNotes, PartPrices.DefaultPurchasePrices());
        Assert.Equal(ArenaTables.PartCoinCostParameters.Select(row => row.Select(value => (float)value)), PartPrices.DefaultPriceParameters());
    }
}
