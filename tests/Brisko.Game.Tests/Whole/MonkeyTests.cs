using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Tests.Online;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// A careless player against a flaky backend, across the whole game: nothing throws, no number turns to NaN, no
/// balance goes below zero, the save stays readable, and no screen leaves the player with nothing to do.
/// </summary>
public sealed class MonkeyTests
{
    private static readonly GameResources Resources = GameResources.Load(TestAssets.Folder());

    /// <summary>Ten minutes a seed; the six seeds make an hour of play.</summary>
    private const double MinutesPerSeed = 10;

    /// <summary>How long the game may show no button and run no level before it counts as stuck.</summary>
    private const double StuckSeconds = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_careless_player_on_a_flaky_backend_breaks_nothing(int seed)
    {
        using var home = new LocalBackendHome();
        var chaos = new ChaosBackend(home.Service, seed);
        using var game = new GameDriver(services: [chaos], scenes: GameScenes.List(Resources));
        var monkey = new Monkey(game, seed);
        double stuckSince = 0;
        var visited = new HashSet<string>();
        while (monkey.Seconds < MinutesPerSeed * 60)
        {
            monkey.Step();
            AssertSound(game);
            visited.Add(game.Runtime.Scenes.LoadedName);
            bool somethingToDo = monkey.ButtonsOnTop().Count > 0 || game.Runtime.Scenes.FindWithTag(Tags.Car) is not null || game.Runtime.Scenes.IsLoading;
            stuckSince = somethingToDo ? monkey.Seconds : stuckSince;
            Assert.True(monkey.Seconds - stuckSince < StuckSeconds, $"Seed {seed}: nothing to do in scene {game.Runtime.Scenes.LoadedName} since {stuckSince:F0} s.");
        }

        game.Save();
        var table = SaveFileFormat.Read(File.ReadAllBytes(game.SavePath));
        Assert.NotEmpty(table);
        // A monkey that never got about would prove nothing.
        Assert.True(monkey.Clicks > MinutesPerSeed * 20, $"Seed {seed}: only {monkey.Clicks} clicks landed.");
        Assert.True(visited.Count >= 2, $"Seed {seed} saw only {string.Join(", ", visited)}.");
    }

    private static void AssertSound(GameDriver game)
    {
        Assert.True(game.Player.Coins >= 0, $"Coins fell to {game.Player.Coins}.");
        Assert.True(game.Player.Notes >= 0, $"Notes fell to {game.Player.Notes}.");
        foreach (var car in game.Runtime.Scenes.FindAllWithTag(Tags.Car))
        {
            var at = car.Transform.Position;
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z), $"A car stands at {at}.");
        }
    }
}
