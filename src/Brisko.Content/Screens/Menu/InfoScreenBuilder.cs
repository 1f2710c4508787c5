using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;

namespace Brisko.Content.Screens.Menu;

/// <summary>The info window and the exit dialog that its exit button leads to.</summary>
public static class InfoScreenBuilder
{
    public const string About =
        "Drive, jump and flip through seven themes of levels. Collect every coin and beat the goal time for three stars; " +
        "stars open the next themes. Spend coins on engine, exhaust and tire upgrades and notes on new parts, cars and paint.";

    public static InfoScreen Build(SceneObject dialogs)
    {
        var holder = dialogs.AddUiChild("InfoScreen");
        holder.Rect().Fill();
        var screen = holder.AddUiChild("InfoWindow");
        screen.Rect().Fill();
        screen.Add(new Image { Color = Theme.Scrim });
        var (window, close) = MenuParts.Window(screen, "Window", "Brisko", new Vector2(720, 440), new Vector2(0.5f), new Vector2(0, -20));
        MenuParts.Label(window.Object, "About", About, TextRole.Body, new Vector2(0.5f, 1), new Vector2(640, 220), new Vector2(0, -90));
        var info = holder.Add(new InfoScreen { Canvas = screen });
        close.OnClick.AddListener(info.ToggleCanvas);
        var exitDialog = ExitDialog(dialogs);
        info.ShowExitDialog = () => exitDialog.Show();
        var exit = MenuParts.Button(window.Object, "Exit", "Quit", Look.Danger, Icons.Close, new Vector2(0.5f, 0), new Vector2(220, 74), new Vector2(0, 30));
        MenuParts.OnClick(exit, info.ExitPressed);
        return info;
    }

    private static Dialog ExitDialog(SceneObject dialogs)
    {
        var dialog = Kit.Kit.Dialog(dialogs, ObjectNames.ExitCanvas, "Quit the game?", "Your progress is saved.", Look.Danger);
        var script = dialog.Object.Add<ExitScript>();
        dialog.AddButton("No", Look.Raised, Icons.Close).OnClick.AddListener(() =>
        {
            script.ExitNoPressed();
            dialog.Hide();
        });
        dialog.AddButton("Yes", Look.Danger, Icons.Check).OnClick.AddListener(script.ExitYesPressed);
        dialog.Object.Add(new ExitDialogPanel { Dialog = dialog });
        dialog.Object.Active = false;
        return dialog;
    }
}

/// <summary>The exit dialog on the back stack: opened, it asks to be closed by the back key.</summary>
public sealed class ExitDialogPanel : Component
{
    public Dialog Dialog { get; set; } = null!;

    protected override void OnEnable() => GameData.Data?.GameEngine.BackStack.Push(Object);
}
