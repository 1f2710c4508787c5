using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Cameras;

/// <summary>Puts the player's selected car in place of the scene's placeholder, as both level cameras do.</summary>
public static class CarSpawner
{
    /// <summary>Templates 9, 10 and 11 belong to racing opponents only.</summary>
    public const int FirstOpponentOnlyTemplate = 9, OpponentOnlyTemplates = 3;

    /// <summary>From this tyre value on the car turns more sluggishly in the air.</summary>
    private const float HeavyTireValue = 0.71f;

    private const float HeavyTireDrag = 0.9f, LightTireDrag = 0.65f;

    /// <summary>Garage cars from this index on skip the three racing opponents' templates.</summary>
    public static int TemplateOf(int car) => car < FirstOpponentOnlyTemplate ? car : car + OpponentOnlyTemplates;

    /// <summary>The rigid body's angular drag for a tyre value.</summary>
    public static float AngularDrag(float tireValue) => tireValue + (tireValue > HeavyTireValue ? HeavyTireDrag : LightTireDrag);

    /// <summary>Deactivates the first active "car" object and builds the selected car at its place; null without one.</summary>
    public static SceneObject? ReplacePlaceholder(Runtime runtime, float rise, Quaternion? rotation)
    {
        if (runtime.Scenes.FindWithTag(Tags.Car) is not { } placeholder)
            return null;
        placeholder.Active = false;
        var hub = GameData.Data!;
        var player = hub.PlayerDataManager;
        var template = hub.Resources.Cars[TemplateOf(player.SelectedCar)];
        var car = template.Instantiate(placeholder.Transform.Position + new Vector3(0, rise, 0), rotation ?? placeholder.Transform.Rotation);
        car.Get<Rigidbody>()?.AngularDrag = AngularDrag(player.GetTireValue());
        return car;
    }
}
