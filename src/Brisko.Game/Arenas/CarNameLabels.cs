using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Arenas;

/// <summary>
/// The names over the cars: the player's own name over the player's car, and in arena races the recorded driver's
/// name over the ghost car, the one whose drive it replays. A ghost without a record keeps its label as it is.
/// </summary>
public static class CarNameLabels
{
    /// <summary>The label under the car's plate.</summary>
    public const string LabelName = "Name";

    public static void Write(SceneDirector scenes, GameData data)
    {
        foreach (var car in scenes.FindAllWithTag(Tags.Car))
            Label(car, data.PlayerDataManager.PlayerName);
        if (!data.GameEngine.IsItArenaLevel())
            return;
        foreach (var ghost in scenes.FindAllWithTag(Tags.GhostCar))
        {
            if ((ghost.Get<CarController>()?.ReplayedRecord ?? data.TrackDataManager.DataFromDatabase) is { } record)
                Label(ghost, record.N);
        }
    }

    private static void Label(SceneObject car, string name)
    {
        foreach (var label in car.SelfAndDescendants().Where(each => each.Name == LabelName && each.Parent?.Name == ObjectNames.NamePlate))
        {
            if (label.Get<WorldText>() is { } text && text.Text != name)
                text.Text = name;
        }
    }
}
