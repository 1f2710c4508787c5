/*
 * Checks that the parts shown on a car follow the player's data: selected, lent and previewed
 * parts, the upgrade sparkle, and tyres lost in a wreck. The tests change the data and then run
 * frames, without telling the car's components directly. Part changes are picked up periodically,
 * not at once, which is why those runs last 0.6 seconds, while the wreck is checked after a single
 * frame.
 */
using Brisko.Content.Cars;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Tests.Vehicle.Visuals;

[Collection(DrivingCollection.Name)]
public sealed class PartVisualsTests
{
    /// <summary>
    /// Reads the variant's own active flag. A kind or variant that the model lacks fails with an
    /// exception instead of counting as hidden.
    /// </summary>
    private static bool Shows(EffectsRig rig, string kind, string variant) =>
        rig.Model.Child(kind)!.Child(variant)!.Active;

    [Fact]
    public void The_lent_engine_and_exhaust_show_within_a_period_and_the_selection_returns_after()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => (data.PlayerDataManager.SelectedEngine, data.PlayerDataManager.SelectedExhaust) = (2, 1));
        rig.Run(0.1f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(2)));
        Assert.True(Shows(rig, CarParts.Exhaust, CarParts.ExhaustVariant(1)));

        rig.Set(data => (data.PlayerDataManager.UseTemporaryPart, data.PlayerDataManager.TemporaryPartType, data.PlayerDataManager.TemporaryPart) = (true, PartKind.Engine, 9));
        rig.Run(0.6f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(9)));
        Assert.False(Shows(rig, CarParts.Engine, CarParts.EngineVariant(2)));
        // Only an engine was lent, so the selected exhaust must stay in place.
        Assert.True(Shows(rig, CarParts.Exhaust, CarParts.ExhaustVariant(1)));

        rig.Set(data => data.PlayerDataManager.UseTemporaryPart = false);
        rig.Run(0.6f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(2)));
    }

    [Fact]
    public void A_garage_preview_replaces_the_selection_until_the_shop_closes()
    {
        using var rig = new EffectsRig(EffectsRig.GarageScene, data => data.PlayerDataManager.SelectedEngine = 5);
        rig.Run(0.1f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(5)));

        // Preview levels override the selection while the array is set: the first entry puts
        // engine 3 in place of 5, and the last gives suspension 7, shown with the third model.
        // Setting null below ends the preview.
        rig.Set(data => data.GarageLevels = [3, -1, 8, 7]);
        rig.Run(0.6f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(3)));
        Assert.Equal(0.9f, rig.Car.Require<ChangeTireAppearance>().Shown, 4);
        Assert.Equal(7, rig.Car.Require<ChangeSuspensionAppearance>().Shown);
        Assert.True(Shows(rig, CarParts.Suspension, CarParts.SuspensionModels[2]));

        rig.Set(data => data.GarageLevels = null);
        rig.Run(0.6f);
        Assert.True(Shows(rig, CarParts.Engine, CarParts.EngineVariant(5)));
    }

    [Fact]
    public void The_upgrade_sparkle_plays_once_at_the_shown_part()
    {
        int made = 0;
        // Only the "Upgrade" template raises the counter, so picking the other effect would leave
        // it at zero.
        using var rig = new EffectsRig(EffectsRig.LevelScene, data =>
            data.Resources.Miscellaneous = [new Template("Explosion", _ => { }), new Template("Upgrade", _ => made++)]);
        rig.Run(0.1f);
        rig.Set(data => data.ShouldShowUpgradeEffect[PartKind.Engine] = true);
        // Long enough for a second sparkle to appear if the request were not cleared after the
        // first.
        rig.Run(1.2f);
        Assert.Equal(1, made);
        Assert.False(rig.Game.Data.ShouldShowUpgradeEffect[PartKind.Engine]);
    }

    [Fact]
    public void A_wreck_throws_its_tyres_and_a_continue_puts_them_back()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene);
        rig.Run(0.5f);
        var tyres = rig.Car.Require<ChangeTireAppearance>();
        rig.Set(data => data.GameEngine.Failreason = FailReason.EHealth);
        // 0.02 seconds round to one tick (1.2 becomes 1), so the positions read below are taken
        // just as the tyres come loose.
        rig.Run(0.02f);
        Assert.True(tyres.AmIdead);
        Assert.Equal(4, tyres.RemoveTire.Count);
        var start = tyres.RemoveTire.Select(tyre => tyre.Transform.Position).ToList();
        var highest = start.Select(at => at.Y).ToArray();
        // The peak is tracked on every frame because the tyres fall again, and their final height
        // could be below the start.
        rig.Run(0.5f, () =>
        {
            for (int i = 0; i < highest.Length; i++)
                highest[i] = MathF.Max(highest[i], tyres.RemoveTire[i].Transform.Position.Y);
        });
        // Each flew up and away from the wreck's side.
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(highest[i] > start[i].Y + 0.3f));
        // Z runs across the track. Absolute values let tyres on either side count as flying
        // outwards.
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(MathF.Abs(tyres.RemoveTire[i].Transform.Position.Z) > MathF.Abs(start[i].Z) + 0.5f));
        // The car's own tyre models are hidden while the loose ones fly, or each tyre would be
        // seen twice.
        Assert.All(rig.Car.Require<Brisko.Content.Effects.CarLooksLink>().Tyres(), model => Assert.False(model.Active));

        rig.Set(data => data.GameEngine.Failreason = FailReason.ENone);
        rig.Run(0.1f);
        Assert.False(tyres.AmIdead);
        Assert.Empty(tyres.RemoveTire);
        // Continuing must undo both halves: the loose tyres are gone from the list and the car's
        // own are visible again.
        Assert.All(rig.Car.Require<Brisko.Content.Effects.CarLooksLink>().Tyres(), model => Assert.True(model.Active));
    }
}
