/*
 * Builds the countdown's canvas: a plate with a number on it and an animator that scales the
 * plate. Fill hands the animator and the label to an ArenaCountDown on the root. Pulse makes the
 * controller, whose transitions all hang on the one parameter that ArenaCountDown names.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The start countdown of arena races and racing levels: a big number on a yellow plate that pulses each second.</summary>
public static class Countdown
{
    /// <summary>
    /// Below the failed screen's 30 and the assistant's 40, so both cover the countdown.
    /// </summary>
    public const int SortOrder = 15;

    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.25f;

    public static Template Template() => new("CountdownCanvas", Fill);

    private static void Fill(SceneObject root)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var plate = Kit.Kit.Panel(root, "Plate", Look.Money);
        plate.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(220, 170), new Vector2(0, 40));
        var number = Kit.Kit.Label(plate.Object, "Number", "3", TextRole.Title);
        // Label caps best fit at the title size of 96, so the cap must rise along with the size.
        // The lower limit stays at 43, which is 96 × 0.45 cut to a whole number.
        number.MaxSize = 140;
        number.Size = 140;
        number.Object.Rect().Fill(10);
        var animator = plate.Object.Add(new Animator { Controller = Pulse() });
        root.Add(new ArenaCountDown { Animator = animator, Text = number });
    }

    /// <summary>While "animate" holds, the plate swells; when it drops, the plate settles back for the next number.</summary>
    private static AnimatorController Pulse()
    {
        // OutBack shoots a little past 1.25 before it comes to rest there. Settle begins at the
        // same 1.25, so a finished swell passes into it without a jump.
        var swell = new AnimationClip("Swell", PulseSeconds, [new("", AnimatedProperty.Scale, [new(0, 1), new(PulseSeconds, PulseScale, Ease.OutBack)])]);
        var settle = new AnimationClip("Settle", PulseSeconds, [new("", AnimatedProperty.Scale, [new(0, PulseScale), new(PulseSeconds, 1, Ease.OutQuad)])]);
        // Rest is left at the first pulse and no transition leads back to it. From then on Swell
        // and Settle take turns, which is why Settle needs its own way into Swell.
        return new AnimatorController("Rest")
            .State("Swell", swell)
            .State("Settle", settle)
            .Transition("Rest", "Swell", new AnimatorCondition(ArenaCountDown.AnimateParameter))
            .Transition("Settle", "Swell", new AnimatorCondition(ArenaCountDown.AnimateParameter))
            .Transition("Swell", "Settle", new AnimatorCondition(ArenaCountDown.AnimateParameter, false));
    }
}
