/*
 * Checks when the result screen's car portraits are taken, running each case in an arena and in an
 * ordinary level. A test raises a request flag on the desk, runs six frames, then looks for a
 * sprite, a lowered flag and the state of the cameras or name plate. In the ordinary level the
 * same request must have no effect.
 */
using Brisko.Game.Core;
using Brisko.Game.Services;
using Brisko.Game.Vehicle;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Tests.Vehicle.Visuals;

[Collection(DrivingCollection.Name)]
public sealed class CarPortraitTests
{
    [Theory]
    [InlineData(EffectsRig.ArenaScene, true)]
    [InlineData(EffectsRig.LevelScene, false)]
    public void The_result_screen_gets_a_portrait_of_each_car_in_arena_levels_only(int scene, bool arena)
    {
        using var rig = new EffectsRig(scene);
        rig.Game.Screen = Screen();
        ICarPortraitDesk desk = null!;
        rig.Set(data => desk = data.Arena);
        var opponent = rig.Car.Require<CarPortrait>();
        rig.Set(_ => rig.Car.Require<Drivetrain>().IsRaceCar = true);
        rig.Run(0.1f);
        // The pattern also fails on null, so the level case passes when no camera was made.
        Assert.Equal(arena, opponent.Ghostcam is { Active: false });

        rig.Set(_ => desk.TakeOpponentPicture = true);
        rig.Run(0.1f);
        Assert.Equal(arena, desk.OpponentSprite is { Width: ScreenWidth });
        Assert.Equal(arena, desk.Ghostcam == opponent.Ghostcam && opponent.Ghostcam is { Active: true });
        Assert.Equal(arena, !desk.TakeOpponentPicture);
        // Six frames ran but only one capture is allowed, so the request must be used up by the
        // first.
        Assert.Equal(arena ? 1 : 0, rig.Game.Captures);
    }

    [Theory]
    [InlineData(EffectsRig.ArenaScene, true)]
    [InlineData(EffectsRig.LevelScene, false)]
    public void The_players_portrait_is_taken_by_the_level_camera_without_the_name_plate(int scene, bool arena)
    {
        using var rig = new EffectsRig(scene);
        rig.Game.Screen = Screen();
        ICarPortraitDesk desk = null!;
        rig.Set(data =>
        {
            desk = data.Arena;
            // The selfie needs a camera with the main tag in the scene; this one stands in for the
            // level's.
            new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add<Camera>();
        });
        rig.Run(0.1f);
        Assert.Null(rig.Car.Require<CarPortrait>().Ghostcam);

        rig.Set(_ => desk.TakeSelfie = true);
        rig.Run(0.1f);
        Assert.Equal(arena, desk.OwnSprite is { Width: ScreenWidth });
        Assert.Equal(arena, !desk.TakeSelfie);
        Assert.Equal(arena, !rig.Model.Child(ObjectNames.NamePlate)!.Active);
    }

    private const int ScreenWidth = 64;

    /// <summary>
    /// A blank screen of known width, by which the tests recognise a sprite made from it.
    /// </summary>
    private static Bitmap Screen() => new(ScreenWidth, 36, new uint[ScreenWidth * 36]);
}
