using Brisko.Engine.Physics;

namespace Brisko.Content.Props;

/// <summary>
/// The invisible triggers whose tags steer the movers (Tags lists the commands), and the tag changers that send a
/// command to a mover already standing in one.
/// </summary>
public static class DirectionTriggers
{
    /// <summary>Tall and deep enough that a mover on the line cannot pass it by.</summary>
    public static readonly Vector3 DefaultSize = new(1, 40, 30);

    public static SceneObject Place(string command, Vector3 position, Vector3? size = null)
    {
        var trigger = new SceneObject($"Command {command}") { Tag = command };
        trigger.Transform.Position = position;
        trigger.Add(new BoxCollider { Size = size ?? DefaultSize, IsTrigger = true });
        return trigger;
    }

    /// <summary>A trigger tagged with a "changeto" command that a car turns into the command itself.</summary>
    public static SceneObject PlaceChanger(string changeTag, Vector3 position, Vector3? size = null)
    {
        var changer = Place(changeTag, position, size);
        changer.Add<Game.Levels.Props.ChangingTag>();
        return changer;
    }
}
