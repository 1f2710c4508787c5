/*
 * Turns a tire value into a look with Of, then shows it with Apply by switching on ready-made
 * children of the tyre object. Nothing is built here, so the names in WheelParts must match those
 * of the scene objects.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Game.Core;

namespace Brisko.Content.Cars.Parts;

/// <summary>What a tyre shows for a tire value: its model, whether it wears chains, and which spikes.</summary>
public readonly record struct TyreLook(int Model, bool Chains, string? Spikes)
{
    /// <summary>
    /// The first arm that fits wins, so the limits must keep rising: 0.25 gives the saw blade, 0.71
    /// still the heavy spikes, 0.75 a bare monster tyre.
    /// </summary>
    public static TyreLook Of(float t) => t switch
    {
        < 0.2f => new(WheelClass.Small, false, null),
        < 0.3f => new(WheelClass.Small, false, ObjectNames.SmallTireSawBlade),
        < 0.31f => new(WheelClass.Small, false, ObjectNames.SmallTireSpike),
        < 0.5f => new(WheelClass.Mid, false, null),
        < 0.6f => new(WheelClass.Mid, true, null),
        < 0.7f => new(WheelClass.Mid, true, WheelParts.Spikes),
        <= 0.71f => new(WheelClass.Mid, true, ObjectNames.MidTireHeavySpikes),
        < 0.81f => new(WheelClass.Monster, false, null),
        < 1.0f => new(WheelClass.Monster, true, null),
        _ => new(WheelClass.Monster, true, WheelParts.Spikes),
    };

    /// <summary>Sets the models and decorations under a wheel's tyre object.</summary>
    public void Apply(SceneObject tyre)
    {
        for (int i = 0; i < tyre.ChildCount; i++)
        {
            var model = tyre.Child(i);
            model.Active = model.Name == WheelParts.Classes[Model];
            for (int j = 0; j < model.ChildCount; j++)
            {
                var part = model.Child(j);
                // Every decoration is set, on or off, so an earlier look leaves nothing behind.
                part.Active = part.Name == WheelParts.Chains ? Chains : part.Name == Spikes;
            }
        }
    }
}
