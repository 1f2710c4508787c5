using Brisko.Content.Courses;
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// The autopilot with its hands on the keyboard. The autopilot decides by writing the run's five input flags; here
/// it decides on a copy of them, the run's own flags are put back, and the decision goes in as the driving keys that
/// a player would hold, which the level's buttons turn into those flags.
/// </summary>
public sealed class KeyPilot(Course course)
{
    private static readonly Key[] Keys = [Key.Right, Key.Left, Key.Z, Key.X, Key.C];

    private readonly Brisko.Tools.Autopilot.Autopilot pilot = new(course, gasOnly: false);
    private readonly bool[] held = new bool[Keys.Length];

    public void Press(Runtime runtime, GameEngine engine, SceneObject car)
    {
        var before = Flags(engine);
        pilot.Drive(engine, car);
        var wanted = Flags(engine);
        Restore(engine, before);
        for (int i = 0; i < Keys.Length; i++)
        {
            if (wanted[i] != held[i])
                runtime.Input.ReportKey(Keys[i], held[i] = wanted[i]);
        }
    }

    public static void LetGo(Runtime runtime)
    {
        foreach (var key in Keys)
            runtime.Input.ReportKey(key, false);
    }

    private static bool[] Flags(GameEngine engine) =>
        [engine.PressingForwardButton, engine.PressingBackwardButton, engine.PressingFlipbackwardButton, engine.PressingFlipforwardButton, engine.PressingNitroButton];

    private static void Restore(GameEngine engine, bool[] flags) =>
        (engine.PressingForwardButton, engine.PressingBackwardButton, engine.PressingFlipbackwardButton, engine.PressingFlipforwardButton, engine.PressingNitroButton) =
        (flags[0], flags[1], flags[2], flags[3], flags[4]);
}
