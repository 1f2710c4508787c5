using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Services;

namespace Brisko.Content.Screens.Menu;

/// <summary>The settings window, in the menu and, through its template, in the pause menu of a level.</summary>
public static class SettingsScreen
{
    public const int TemplateSortOrder = 40;

    /// <summary>A canvas with the settings window, for the pause menu; it hides itself until opened.</summary>
    public static Template Template { get; } = new("SettingsCanvas", root =>
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = TemplateSortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        // Left shown, the window hides itself when it starts in a level, as the pause menu expects; built hidden,
        // that first start would come with the first opening and close it again.
        var screen = Build(root);
        screen.Object.Active = true;
        root.Add(new SettingsOpener { Screen = screen });
    });

    public static SettingsScript Build(SceneObject dialogs)
    {
        var screen = dialogs.AddUiChild("SettingsScreen");
        screen.Rect().Fill();
        screen.Add(new Image { Color = Theme.Scrim });
        bool touchDevice = Runtime.Current.OptionalService<IPlatform>()?.Kind is PlatformKind.Android or PlatformKind.IPhone;
        var (window, close) = MenuParts.Window(screen, "Window", "Settings", new Vector2(620, touchDevice ? 600 : 470), new Vector2(0.5f), new Vector2(0, -20));
        var script = screen.Add(new SettingsScript());
        close.OnClick.AddListener(script.DismisSettings);
        (string Key, string Label, bool On)[] switches = touchDevice
            ?
            [
                (Settings.SoundFXToggle, "Sound effects", true), (Settings.MusicToggle, "Music", true), (Settings.ShadowsToggle, "Shadows", true),
                (Settings.SensorToggle, "Tilt steering", false), (Settings.TouchToggle, "Touch buttons", true),
                (Settings.ReverseTouchToggle, "Swap touch buttons", false), (Settings.OldControlsToggle, "Classic layout", false),
            ]
            : [(Settings.SoundFXToggle, "Sound effects", true), (Settings.MusicToggle, "Music", true), (Settings.ShadowsToggle, "Shadows", true)];
        for (int i = 0; i < switches.Length; i++)
        {
            var toggle = Kit.Kit.Toggle(window.Object, switches[i].Key, switches[i].Label, switches[i].On);
            toggle.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(480, 56), new Vector2(0, -100 - i * 62));
        }
        float below = -100 - switches.Length * 62 - 20;
        var name = NameDialog.Build(dialogs);
        var rename = MenuParts.Button(window.Object, "ChangeName", "Name", Look.Raised, Icons.Account, new Vector2(0.5f, 1), new Vector2(230, 70), new Vector2(-124, below));
        MenuParts.OnClick(rename, name.LaunchNameDialog);
        var delete = MenuParts.Button(window.Object, "DeleteAccount", "Reset", Look.Danger, Icons.Restart, new Vector2(0.5f, 1), new Vector2(230, 70), new Vector2(124, below));
        delete.OnClick.AddListener(script.OpenDeleteAccountPopUp);
        script.DeleteAccountPopUp = DeletePopUp(dialogs, script);
        screen.Active = false;
        return script;
    }

    /// <summary>Asks before the game is put back to a new start.</summary>
    private static SceneObject DeletePopUp(SceneObject dialogs, SettingsScript script)
    {
        var dialog = Kit.Kit.Dialog(dialogs, "DeleteAccountPopUp", "Start over?", "All progress, cars, parts, coins and notes are lost, and the game starts as new.", Look.Danger);
        MenuParts.OnClick(dialog.AddButton("Keep", Look.Raised, Icons.Close), script.DismissDeleteAccountPopUp);
        dialog.AddButton("Start over", Look.Danger, Icons.Restart).OnClick.AddListener(script.DeleteAccount);
        dialog.Object.Active = false;
        return dialog.Object;
    }
}

/// <summary>The pause menu asks the settings canvas itself to open; the window it opens is a child of the canvas.</summary>
public sealed class SettingsOpener : Component
{
    public SettingsScript Screen { get; set; } = null!;

    public void OpenSettings() => Screen.OpenSettings();
}
