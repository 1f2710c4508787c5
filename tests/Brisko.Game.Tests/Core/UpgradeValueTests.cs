/*
 * Tests the figures behind upgrades: the values of parts, their coin prices, purchases, and the
 * player's country code. The calculations in UpgradeValues and PartPrices are compared with worked
 * numbers, while the rules on buying and lending run on the player of a GameDriver. The helper
 * types at the end serve the country code test, one by failing on any look-up and one by reaching
 * the parser through reflection.
 */
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Core;

public class UpgradeValueTests
{
    /// <summary>
    /// Engine, exhaust and tyres come as a part with its level, while the suspension has no level.
    /// With everything at 0 the value is still 0.1824; a full engine alone gives 1.1808, and the
    /// best of everything 2.4. Results are compared to five decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0.1824f)]
    [InlineData(9, 20, 0, 0, 0, 0, 0, 1.1808f)]
    [InlineData(9, 20, 9, 20, 9, 9, 20, 2.4f)]
    [InlineData(4, 10, 4, 10, 4, 4, 10, 1.1904f)]
    public void The_engine_value_of_the_worked_figures(int engine, int engineLvl, int exhaust, int exhaustLvl, int suspension, int tires, int tireLvl, float expected)
    {
        Assert.Equal(expected, UpgradeValues.GetEngineValue(engine, engineLvl, exhaust, exhaustLvl, suspension, tires, tireLvl), 5);
    }

    [Fact]
    public void Parts_and_lent_parts_give_the_worked_values()
    {
        Assert.Equal(1.180444f, UpgradeValues.GetOnlyEngineValue(4, 10), 5);
        Assert.Equal(0.384f, UpgradeValues.GetSuspensionValue(0), 5);
        Assert.Equal(1.28f, UpgradeValues.GetSuspensionValue(4), 5);
        Assert.Equal(0.608f, UpgradeValues.GetOnlyEngineValue(0, 25), 5);
        // Levels past the top count as full: 30 gives a relative level of exactly 1.
        Assert.Equal(1f, UpgradeValues.GetRelativeEngineLevel(30));

        using var game = new GameDriver();
        var player = game.Player;
        (player.UseTemporaryPart, player.TemporaryPartType, player.TemporaryPart) = (true, PartKind.Engine, 6);
        // While a part is lent, its number goes into the value in place of the player's own:
        // lending engine 6 gives 1.11696 and engine 9 gives 1.38816.
        Assert.Equal(1.11696f, player.GetEngineValue(), 5);
        player.TemporaryPart = 9;
        Assert.Equal(1.38816f, player.GetEngineValue(), 5);
        (player.TemporaryPartType, player.TemporaryPart, player.SelectedTires) = (PartKind.Tires, 6, 2);
        Assert.Equal(0.7f, player.GetTireValue(), 5);
    }

    [Fact]
    public void Coin_prices_come_out_as_given()
    {
        var grids = PartPrices.CalculatePartPrices(PartPrices.DefaultPriceParameters());

        // Each grid is indexed by part and then by the level already reached. Levels 0 to 19 have
        // a price for the next step; level 20 is the last, so its price is 0.
        Assert.Equal([20, 20, 30, 30, 40, 50, 60, 70, 90, 100, 120, 150, 180, 210, 260, 310, 370, 440, 530, 640, 0],
            Enumerable.Range(0, 21).Select(level => grids[0][0, level]));
        Assert.Equal((3450, 17800, 110000), (grids[0][9, 0], grids[0][9, 9], grids[0][9, 19]));
        Assert.Equal((2460, 12700, 78600), (grids[1][9, 0], grids[1][9, 9], grids[2][9, 19]));
        Assert.Equal(0, grids[2][5, 20]);
    }

    [Fact]
    public void Purchases_spend_only_what_there_is_and_events_keep_their_order()
    {
        using var game = new GameDriver();
        var player = game.Player;
        var seen = new List<string>();
        // The handler reads the flag while the event runs. It sees False, so the event is raised
        // before the car is marked as open, and a listener must not rely on CarsOpen yet.
        player.OnCarPurchased += () => seen.Add($"car {player.CarsOpen[1]}");
        player.OnBackFlip += () => seen.Add("back");
        player.OnBackFlipsTotal += total => seen.Add($"total {total}");

        Assert.True(player.TryCoinPurchase(2000));
        // A purchase that cannot be paid is refused and takes nothing, so the balance stays at 0
        // and does not go negative.
        Assert.False(player.TryCoinPurchase(1));
        Assert.Equal(0, player.Coins);
        player.SetCarOpen(1);
        // The car is already open, so this second call raises no event and the list holds a single
        // car entry.
        player.SetCarOpen(1);
        player.SetFlip(isBackFlip: true, 4);

        Assert.Equal(["car False", "back", "total 4"], seen);
        Assert.Equal((150, 100), (CarCatalog.CarCostNotes(19), CarCatalog.CarCostNotes(20)));
        // A car without a name of its own is given as car_ and its number.
        Assert.Equal(("car_16", "PickupTruck"), (CarCatalog.CarEnumToString(16), CarCatalog.CarEnumToString(8)));
    }

    [Fact]
    public void Upgrades_and_paint_jobs_stay_within_what_exists()
    {
        using var game = new GameDriver();
        var player = game.Player;
        player.SkinUpgradeStatus[0] = 40;
        // A status of 40 is beyond the range, and the value stops at 6.
        Assert.Equal(6, player.GetSkinValue());
        player.EngineUpgradeStatus = Enumerable.Repeat(20, 10).ToArray();
        // All ten engines stand at level 20, so nothing is left to upgrade, while the tyres still
        // have room.
        Assert.False(player.IsCarPartUpgradeAvailable(PartKind.Engine));
        Assert.True(player.IsCarPartUpgradeAvailable(PartKind.Tires));
        // Index 9 is the last of the ten parts. With its status at 0 for engine, exhaust and tyres
        // there is no part to lend: the choice returns false and the type becomes -1.
        player.EngineUpgradeStatus[9] = player.ExhaustUpgradeStatus[9] = player.TireUpgradeStatus[9] = 0;
        Assert.False(game.Player.ChooseTemporaryUpgradePart());
        Assert.Equal(-1, player.TemporaryPartType);
    }

    [Fact]
    public void The_country_code_is_looked_up_once_and_kept()
    {
        using var game = new GameDriver();
        game.Frames(2);
        Assert.Equal("DE", game.Player.CountryCode);
        game.Runtime.Dispose();

        // The second game opens the same folder with a look-up that throws, so DE can only come
        // from what the first game stored.
        using var again = new GameDriver(game.Folder, services: [new RefusingLookup()]);
        Assert.Equal("DE", again.Player.CountryCode);
        Assert.Null(CountryCodeLookupProbe.Parse("{\"other\":\"x\"}"));
    }
}

internal sealed class RefusingLookup : Brisko.Game.Services.ICountryLookup
{
    /// <summary>
    /// It throws at the call itself and not through a returned task, so even a look-up that nobody
    /// awaits fails.
    /// </summary>
    public Task<string> FetchAsync(CancellationToken cancel) => throw new InvalidOperationException("The code was stored; no look-up is due.");
}

internal static class CountryCodeLookupProbe
{
    /// <summary>
    /// The type and the method are found by their names as text, so renaming either one breaks this
    /// at run time and not at compile time. ParseCode must stay public and static, since GetMethod
    /// is given no binding flags and Invoke no instance.
    /// </summary>
    public static string? Parse(string body) => typeof(PlayerDataManager).Assembly.GetType("Brisko.Game.Core.CountryCodeLookup")!
        .GetMethod("ParseCode")!.Invoke(null, [body]) as string;
}
