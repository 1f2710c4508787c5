/*
 * Runs the label writer once over a player's car and a ghost car, both built with template text,
 * and checks which of the two labels it rewrites.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The names over the cars.</summary>
public sealed class CarNameLabelsTests
{
    private static WorldText Car(string tag)
    {
        var car = new SceneObject(tag) { Tag = tag };
        var plate = car.AddChild(ObjectNames.NamePlate);
        return plate.AddChild(CarNameLabels.LabelName).Add(new WorldText { Text = "template" });
    }

    [Fact]
    public void The_player_is_named_everywhere_and_a_ghost_only_in_an_arena_race_with_a_record()
    {
        using var game = new GameDriver();
        WorldText own = null!, ghost = null!;
        game.Run(() =>
        {
            game.Player.PlayerName = "Turbo";
            (own, ghost) = (Car(Tags.Car), Car(Tags.GhostCar));
            CarNameLabels.Write(game.Runtime.Scenes, game.Data);
        });
        // No arena race or record is set up here, so the ghost's label has to keep its template
        // text.
        Assert.Equal(("Turbo", "template"), (own.Text, ghost.Text));
    }
}
