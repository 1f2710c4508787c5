/*
 * Builds the complete screen's buttons and sorts them into groups that can be shown or hidden as a
 * whole. Next, Restart, Levels and Garage go into the single-player group, while the Arena button
 * hangs directly on the window. Clicks look up the screen's script through the given function and
 * do nothing while it is null.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The complete screen's buttons: Next as the main action, then restart and the ways out.</summary>
internal static class SuccessButtons
{
    public sealed record Parts(SceneObject Offline, SceneObject Online, SceneObject Arena, SceneObject ArenaButton, SceneObject Next);

    public static Parts Build(SceneObject window, Func<GameSucceededScript?> screen)
    {
        var offline = Kit.Kit.Node(window, "SinglePlayerButtons").Object;
        var next = Kit.Kit.Button(offline, "Next", "Next", Look.Money, Icons.ArrowRight);
        next.Object.Rect().Place(new Vector2(1, 0), new Vector2(240, 86), new Vector2(-30, 30));
        next.OnClick.AddListener(() => screen()?.NextLevel());
        (string Label, Action<GameSucceededScript> Act)[] others =
        [
            ("Restart", s => s.Restart()),
            ("Levels", s => s.LaunchLevelSelect()),
            ("Garage", s => s.LaunchGarage()),
        ];
        for (int i = 0; i < others.Length; i++)
        {
            // Unpacked inside the loop, so that each listener captures its own action. The buttons
            // stand at x 30, 200 and 370, each 160 wide with 10 between.
            var (label, act) = others[i];
            var button = Kit.Kit.Button(offline, label, label, Look.Raised);
            button.Object.Rect().Place(new Vector2(0, 0), new Vector2(160, 66), new Vector2(30 + i * 170, 38));
            button.Object.Child("Label")!.Text().MaxSize = 32;
            button.OnClick.AddListener(() =>
            {
                if (screen() is { } s)
                    act(s);
            });
        }
        var arena = Kit.Kit.Button(window, "Arena", "Arena", Look.Raised, Icons.Trophy);
        arena.Object.Rect().Place(new Vector2(1, 1), new Vector2(180, 64), new Vector2(-24, -112));
        arena.Object.Child("Label")!.Text().MaxSize = 34;
        arena.OnClick.AddListener(() => screen()?.LaunchArena());
        // The online and arena groups are made empty; the Arena button above is in neither, so
        // switching a group does not affect it.
        var online = Kit.Kit.Node(window, "OnlineButtons").Object;
        var arenaGroup = Kit.Kit.Node(window, "ArenaButtons").Object;
        return new Parts(offline, online, arenaGroup, arena.Object, next.Object);
    }

    private static Text Text(this SceneObject label) => label.Require<Text>();
}
