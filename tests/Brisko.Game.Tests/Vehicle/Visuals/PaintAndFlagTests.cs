/*
 * Checks which flag and paint a car is told to wear. Two tests put a SpyLooks on a bare object
 * beside the component under test and read back the calls that it recorded. The garage test uses
 * real garage cars instead and compares the texture coordinates of the flag mesh, since a flag is
 * a cell of a shared sheet.
 */
using Brisko.Content.Cars;
using Brisko.Content.Cars.Parts;
using Brisko.Content.Screens.Garage;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Tests.Vehicle.Visuals;

[Collection(DrivingCollection.Name)]
public sealed class PaintAndFlagTests
{
    /// <summary>
    /// The cell is an index into the list de, us, fi. "DE" gives 0, so case is ignored, and "XX" is
    /// not listed and gives the fallback. In the last case the player is still "DE", but the ghost
    /// car takes "FI" from the opponent's data, which is cell 2, at the opponent's scale.
    /// </summary>
    [Theory]
    [InlineData("", false, 1, 1f)]
    [InlineData("DE", false, 0, 1f)]
    [InlineData("XX", false, Res.FallbackFlag, 1f)]
    [InlineData("DE", true, 2, SetFlagGraphic.OpponentScale)]
    public void The_plate_shows_the_drivers_flag(string country, bool opponent, int cell, float scale)
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data =>
        {
            data.Resources.Flags = ["de", "us", "fi"];
            data.TrackDataManager.DataFromDatabase = new PlayerDriveDataArena { Cc = "FI" };
        });
        var looks = new SpyLooks();
        rig.Set(data =>
        {
            // After the start-up's country lookup has answered.
            data.PlayerDataManager.CountryCode = country;
            var car = new SceneObject("Spy") { Tag = opponent ? Tags.GhostCar : Tags.Car };
            car.Add(looks);
            car.Add<SetFlagGraphic>();
        });
        rig.Run(0.05f);
        // Comparing the whole list also proves that the flag was set once, not on each of the
        // three frames.
        Assert.Equal([(cell, scale)], looks.Flags);
    }

    [Fact]
    public void The_garage_car_wears_the_players_flag_once_the_country_is_known()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.Resources.Flags = ["de", "us", "fi"]);
        GarageCars? cars = null;
        rig.Set(data =>
        {
            data.PlayerDataManager.CountryCode = "";
            cars = new SceneObject("Cars").Add<GarageCars>();
            cars.Show(0);
        });
        rig.Run(0.05f);
        Assert.Equal(FlagSheet.Cloth(1).Uvs.ToArray(), FlagOn(cars!).Uvs.ToArray());

        // Show is not called again: the car already on display has to notice the new country and
        // move from cell 1 to cell 2.
        rig.Set(data => data.PlayerDataManager.CountryCode = "FI");
        rig.Run(0.05f);
        Assert.Equal(FlagSheet.Cloth(2).Uvs.ToArray(), FlagOn(cars!).Uvs.ToArray());
    }

    /// <summary>
    /// Several cars may carry a name plate, so the first one active in the scene is taken as the
    /// car on show. First throws if there is none.
    /// </summary>
    private static Mesh FlagOn(GarageCars cars) =>
        cars.Object.SelfAndDescendants().First(each => each.Name == ObjectNames.NamePlate && each.ActiveInScene)
            .SelfAndDescendants().First(each => each.Name == CarParts.Flag).Require<MeshRenderer>().Mesh!;

    [Fact]
    public void Paint_follows_the_garage_until_the_race_has_run_and_the_bus_keeps_its_own()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.PlayerDataManager.SelectedSkin = 2);
        var looks = new SpyLooks();
        rig.Set(_ => new SceneObject("Spy") { Tag = Tags.Car }.Add(looks).Object.Add<CarPaintHandler>());
        rig.Run(0.05f);
        Assert.Equal(rig.Game.Player.GetCarSkin(), looks.Paint.Last());

        rig.Set(data => data.PlayerDataManager.SelectedCar = (int)CarType.ECarMonsterBus);
        // The count is taken after the bus is selected and before the skin changes, so a repaint
        // caused by the new skin would show as growth.
        int before = looks.Paint.Count;
        rig.Set(data => data.PlayerDataManager.SelectedSkin = 3);
        rig.Run(0.1f);
        Assert.Equal(before, looks.Paint.Count);

        // Skin 3 is still selected and has not been painted. Back on car 0 it would be due, so an
        // unchanged count shows that the elapsed race time holds it back.
        rig.Set(data => (data.PlayerDataManager.SelectedCar, data.GameEngine.SecondsSinceRaceStart) = (0, 0.2f));
        rig.Run(0.1f);
        Assert.Equal(before, looks.Paint.Count);
    }

    /// <summary>
    /// Records flag and paint calls in order and ignores the rest. It must sit on the same object
    /// as the component under test.
    /// </summary>
    private sealed class SpyLooks : Component, ICarLooks
    {
        public List<(int, float)> Flags { get; } = [];

        public List<int> Paint { get; } = [];

        /// <summary>
        /// Above the skins 2 and 3 used here, so both are valid jobs.
        /// </summary>
        public int PaintJobCount => 8;

        public void ShowPaint(int job) => Paint.Add(job);

        public void ShowFlag(int cell, float scale) => Flags.Add((cell, scale));

        public void ShowEngine(int part) { }

        public void ShowExhaust(int part) { }

        public void ShowSuspension(int part) { }

        public void ShowTyres(float tireValue) { }

        public void FollowWheels(int wheelClass) { }

        public void Lean(float degrees) { }

        public Vector3 PartPosition(int kind) => default;

        public IEnumerable<SceneObject> Tyres() => [];
    }
}
