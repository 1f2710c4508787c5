/*
 * Stages the won-race result panel from the shot catalog and checks that the shine spins about its
 * own middle.
 */
using Brisko.Content.Screens.Arena;
using Brisko.Engine.Ui;

namespace Brisko.Game.Tests.Arenas;

/// <summary>How the result panel of a won race moves once it shows.</summary>
public sealed class ArenaResultLookTests
{
    [Fact]
    public void The_shine_turns_in_place_behind_the_trophy()
    {
        var catalog = new ShotCatalog();
        new ArenaShots().AddShots(catalog);
        using var runtime = catalog.Select(["screen-arena-result-1280x720"], out _).Single().Stage(new RuntimeOptions());
        var trophy = runtime.Scenes.Find("Trophy")!.Rect().ScreenBounds.Center;
        // Sampling at four moments, 40 ticks apart, catches a wrong pivot: the shine would then
        // circle the trophy, and a single sample might happen to land close to it.
        for (int turn = 0; turn < 4; turn++)
        {
            for (int frame = 0; frame < 40; frame++)
                runtime.Tick();
            var shine = runtime.Scenes.Find("Shine")!.Rect().ScreenBounds.Center;
            Assert.True(Vector2.Distance(shine, trophy) < 2, $"The shine stands at {shine}, the trophy at {trophy}.");
        }
    }
}
