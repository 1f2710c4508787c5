/*
 * Covers the ladder from pure rules to saved state. The band and arena lookups are called directly
 * with numbers, while the draw, stake, arena change and battle tests set up a player in a
 * GameDriver and act inside its Run. Results are then read from the player, the stored table, the
 * analytics counters or the loaded scene number.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The ladder's rules: trophies won and lost by band, the arena of a count, the stake and the arena change.</summary>
public sealed class ArenaProgressionTests
{
    private static readonly int[] Defaults = ArenaTableDefaults.TrophieParameters();

    /// <summary>
    /// Band edges matter here: 5000 trophies still win from 27 to 33, and 5001 drops to 5 to 10.
    /// The second number is exclusive, as the draw test below shows: 54 to 66 yields at most 65.
    /// </summary>
    [Theory]
    [InlineData(0, true, 54, 66)]
    [InlineData(0, false, 1, 2)]
    [InlineData(400, true, 40, 49)]
    [InlineData(400, false, 14, 18)]
    [InlineData(800, true, 27, 33)]
    [InlineData(4199, false, 27, 33)]
    [InlineData(4600, true, 16, 21)]
    [InlineData(4600, false, 33, 46)]
    [InlineData(5000, true, 27, 33)]
    [InlineData(5001, true, 5, 10)]
    [InlineData(5001, false, 40, 60)]
    public void Each_band_draws_from_its_range(int trophies, bool win, int low, int high)
    {
        Assert.Equal((low, high), Arena.TrophyRange(trophies, win, Defaults));
    }

    /// <summary>
    /// An arena starts exactly at its threshold, so 399 is still arena 0 and 400 is arena 1. Counts
    /// far past the last threshold stay at arena 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(399, 0)]
    [InlineData(400, 1)]
    [InlineData(4199, 8)]
    [InlineData(4200, 9)]
    [InlineData(100000, 9)]
    public void A_trophy_count_reaches_its_arena(int trophies, int arena) =>
        Assert.Equal(arena, Arena.GiveArenaCorrespondingToGivenTrophies(trophies));

    [Fact]
    public void A_draw_stays_inside_its_range()
    {
        using var game = new GameDriver();
        var draws = new List<int>();
        game.Run(() =>
        {
            game.Player.Trophies = 0;
            for (int i = 0; i < 200; i++)
                draws.Add(game.Data.Arena.CalculateTrophies(win: true));
        });
        Assert.All(draws, draw => Assert.InRange(draw, 54, 65));
        // More than three different values among 200 draws shows that the result varies and is not
        // one fixed number from the range.
        Assert.True(draws.Distinct().Count() > 3);
    }

    [Fact]
    public void The_stake_is_saved_before_the_race_so_quitting_costs_it()
    {
        using var game = new GameDriver();
        game.Run(() =>
        {
            game.Player.Trophies = 500;
            game.Data.Arena.StakeRace();
        });
        int stake = game.Player.DeltaTrophies;
        Assert.InRange(stake, 1, 40);
        // The stake must already be in the stored table at this point, before a race has run, or
        // quitting would cost nothing.
        Assert.Equal(stake.ToString(System.Globalization.CultureInfo.InvariantCulture), game.StoredTable()[SaveKeys.DeltaTrophies]);

        // Shutting down and opening a second driver on the same folder plays the part of quitting
        // mid-race. The new start finds the stake, takes it off the 500 trophies and clears it, so
        // it is not charged again.
        game.Run(() => game.Runtime.Dispose());
        using var again = new GameDriver(game.Folder);
        Assert.Equal((500 - stake, 0), (again.Player.Trophies, again.Player.DeltaTrophies));
    }

    [Fact]
    public void Reaching_an_arena_opens_its_parts_once_and_records_the_highest_arena()
    {
        using var game = new GameDriver();
        var player = game.Player;
        game.Run(() =>
        {
            // Locks the parts from index 1 up and leaves index 0 as it was, so that an unlock seen
            // later must come from the arena change.
            for (int kind = 0; kind < PartKind.Count; kind++)
                Array.Fill(player.StatusesOf(kind), PartKind.Locked, 1, PartKind.PartsPerKind - 1);
            player.Trophies = 1300;
            game.Data.Arena.ChangeArena(noPopUp: false);
        });
        Assert.Equal(3, player.Arena);
        Assert.All(Enumerable.Range(0, PartKind.Count), kind =>
        {
            // With 1300 trophies the player reaches arena 3, which opens parts 1 to 3 of each
            // kind; part 4 must stay locked.
            Assert.All(player.StatusesOf(kind)[1..4], status => Assert.NotEqual(PartKind.Locked, status));
            Assert.Equal(PartKind.Locked, player.StatusesOf(kind)[4]);
        });
        Assert.Equal(3, game.Data.Analytics.IntParams[BackendManager.MaxArenaCounter]);
    }

    [Fact]
    public void A_battle_needs_the_server_state_and_an_opponent_of_two_points()
    {
        using var game = new GameDriver();
        var tracks = game.Data.TrackDataManager;
        int scene = game.Runtime.Scenes.LoadedNumber;
        game.Run(() =>
        {
            // The server state is marked as received, so the single recorded point is what stops
            // the battle: no stake is taken and the scene stays the same.
            tracks.DataFromDatabase = new PlayerDriveDataArena();
            tracks.Dp = [new DriveData(0, 0, 0, 0, true, false, false)];
            game.Data.Arena.GotDataFromBackend = true;
            game.Data.Arena.Battle();
        });
        game.Frames(2);
        Assert.Equal((0, scene), (game.Player.DeltaTrophies, game.Runtime.Scenes.LoadedNumber));
    }
}
