/*
 * Tests rules that several parts of the game share: shop prices, time texts, small helpers, flags,
 * settings, stored preferences, web pages and the country look-up. The pure rules are called
 * directly with worked figures. Those that depend on stored or rendered state run in a GameDriver,
 * where a change is made first and then read back from the settings, the graphics or the file.
 */
using Brisko.Desktop.Services;
using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Core;

public class SharedRuleTests
{
    /// <summary>
    /// At level 0 the engine costs 300, 400 and 500 for cars 0 to 2, and car 4 pays no more than
    /// car 2. A full level of 1 leaves nothing to buy and costs 0.
    /// </summary>
    [Theory]
    [InlineData(ShopItem.ShopEngine, 0f, 0, 300)]
    [InlineData(ShopItem.ShopEngine, 0f, 1, 400)]
    [InlineData(ShopItem.ShopEngine, 0f, 2, 500)]
    [InlineData(ShopItem.ShopEngine, 0f, 4, 500)]
    [InlineData(ShopItem.ShopNitro, 0.5f, 3, 30)]
    [InlineData(ShopItem.ShopNitro, 1f, 0, 0)]
    [InlineData(ShopItem.ShopTires, 0.21f, 0, 304)]
    [InlineData(ShopItem.ShopStrength, 0.1f, 0, 150)]
    public void Improvement_costs(ShopItem item, float level, int car, int cost)
    {
        Assert.Equal(cost, ImprovementCosts.GetImprovementCost(item, level, car));
    }

    [Fact]
    public void Sell_prices_halve_the_cost_at_a_tenth()
    {
        // The 75 is half of the 150 that Improvement_costs expects for ShopStrength at level 0.1
        // and car 0.
        Assert.Equal((75, 50), (ImprovementCosts.GetSellCostCoins(ShopItem.ShopStrength, 0), ImprovementCosts.GetSellCostCoins(ShopItem.ShopStrength, 1)));
    }

    /// <summary>
    /// The text starts at the largest unit that is not zero and adds the next smaller one, even if
    /// that is zero, as in 01h 00m. Seconds stand alone, and a time already past keeps its minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 0, "3d 01h")]
    [InlineData(0, 1, 0, 0, "01h 00m")]
    [InlineData(0, 2, 5, 0, "02h 05m")]
    [InlineData(0, 0, 4, 30, "04m 30s")]
    [InlineData(0, 0, 0, 7, "07s")]
    [InlineData(0, 0, 0, 0, "00s")]
    [InlineData(0, 0, 0, -5, "-05s")]
    public void Remaining_time_texts(int days, int hours, int minutes, int seconds, string text)
    {
        Assert.Equal(text, Helpers.GetTimeRemaingString(new TimeSpan(days, hours, minutes, seconds)));
    }

    [Fact]
    public void Race_times_ranges_and_shuffles()
    {
        // Race times are stored as whole thousandths: 1.2345 becomes 1234, and the way back gives
        // 1.234.
        Assert.Equal(1234, Helpers.RaceTimeToInt(1.2345f));
        Assert.Equal(1.234f, Helpers.IntToRaceTime(1234));
        // Both ends belong to the range, and a start above the end gives an empty array.
        Assert.Equal([3, 4, 5], Helpers.IntArray(3, 5));
        Assert.Empty(Helpers.IntArray(5, 4));
        var random = new CountingRandom();
        int[] one = [7];
        Helpers.Shuffle(one, random);
        // An array of one has nothing to swap, so Shuffle must leave the random sequence
        // untouched.
        Assert.Equal(0, random.Draws);
        Assert.Null(Helpers.GetRandomElement<string>([], random, NullLogger.Instance));
    }

    [Fact]
    public void Flags_are_found_by_either_case_and_the_fallback_is_never_drawn()
    {
        // Entry 3 is stored in lower case and must be found as DE and as de, while the empty code
        // gives the fallback.
        var res = new Res { Flags = [.. Enumerable.Range(0, 137).Select(i => i == 3 ? "de" : $"x{i}")] };

        Assert.Equal((3, 3, Res.FallbackFlag), (res.Flag("DE"), res.Flag("de"), res.Flag("")));
        var random = new Random(5);
        // Drawn codes come back in upper case, so X135 stands for the entry x135. With 137 flags,
        // 2000 draws are about 15 for each, enough for a wrongly included one to turn up, and the
        // fixed seed makes every run alike.
        Assert.DoesNotContain(Enumerable.Range(0, 2000).Select(_ => res.RandomFlag(random)), code => code == "X135");
    }

    [Fact]
    public void Settings_read_only_a_stored_one_as_on_and_store_the_shadow_default()
    {
        using var game = new GameDriver();
        var preferences = game.Runtime.Service<IPreferences>();
        // Only a stored 1 means on, so the 2 leaves the sensor off. The shadow switch is left
        // unset here, and reading the settings must write its default of 1.
        game.Run(() =>
        {
            preferences.SetInt(Settings.SensorToggle, 2);
            preferences.SetInt(Settings.MusicToggle, 0);
            game.Data.Settings.UpdateFromPreferences();
        });

        Assert.False(game.Data.Settings.SensorControl);
        Assert.Equal(Settings.OffDecibels, game.Data.Settings.MusicVolume);
        Assert.Equal(1, preferences.GetInt(Settings.ShadowsToggle));
        Assert.Equal(2, game.Data.Settings.QualityLevel);
    }

    [Fact]
    public void The_shadow_switch_reaches_the_renderer()
    {
        using var game = new GameDriver();
        var settings = game.Data.Settings;

        game.Run(() =>
        {
            settings.ShadowsOn = false;
            // Setting ShadowsOn is followed by this call, which carries the value to the graphics;
            // off means a shadow distance of 0.
            settings.SetShadowSettings();
        });
        Assert.Equal(0, game.Runtime.Graphics.ShadowDistance);

        game.Run(() =>
        {
            settings.ShadowsOn = true;
            settings.SetShadowSettings();
        });
        Assert.True(game.Runtime.Graphics.ShadowDistance > 0);
        Assert.Equal(settings.QualityLevel, game.Runtime.Graphics.QualityLevel);
    }

    [Fact]
    public void Preferences_are_for_their_owner_only_and_survive_a_restart()
    {
        using var game = new GameDriver();
        var path = game.Folder + Brisko.Game.Persistence.FilePreferences.FileName;
        string name = game.Player.PlayerName;

        // Unix file modes cannot be read on Windows. Elsewhere the match is exact: the owner may
        // read and write, and nobody else has any right.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        // The first runtime is closed before a second game opens the same folder, as a restart
        // would do.
        game.Runtime.Dispose();
        using var again = new GameDriver(game.Folder);
        Assert.Equal(name, again.Player.PlayerName);
    }

    [Fact]
    public void Only_web_addresses_are_opened_and_an_empty_one_has_no_button()
    {
        var opened = new List<Uri>();
        // The last argument takes the place of the browser and collects each address that would be
        // opened. The file address must not reach it, and both an empty and a missing entry count
        // as having no page.
        var pages = new DesktopWebPages(new Dictionary<string, string>
        {
            [WebPageNames.Store] = "https://example.org/store",
            [WebPageNames.Privacy] = "",
            [WebPageNames.Terms] = "file:///etc/passwd",
        }, NullLogger.Instance, opened.Add);

        pages.Open(WebPageNames.Store);
        pages.Open(WebPageNames.Terms);

        Assert.Equal([new Uri("https://example.org/store")], opened);
        Assert.False(pages.Has(WebPageNames.Privacy));
        Assert.False(pages.Has(WebPageNames.Support));
    }

    [Fact]
    public async Task Without_an_address_the_country_comes_from_the_system()
    {
        string answer = await new RegionCountryLookup(null).FetchAsync(CancellationToken.None);

        // Only the key is checked, since the code itself depends on the region set on the machine.
        Assert.Contains("geoplugin_countryCode", answer);
    }

    private sealed class CountingRandom : Random
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Draws are counted at the two-argument Next, and the base class still supplies the
        /// number.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Draws++;
            return base.Next(minValue, maxValue);
        }
    }
}
