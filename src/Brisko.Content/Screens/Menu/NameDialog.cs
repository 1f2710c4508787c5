/*
 * Builds the rename dialog on the dialog layer and returns its InputNameHandler, which
 * SettingsScreen opens through LaunchNameDialog. The typed text goes into an InputField, which the
 * handler receives together with the error line and the dialog object. Cancel and Save only call
 * the handler's DismissNameDialog and Confirm.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;

namespace Brisko.Content.Screens.Menu;

/// <summary>The dialog that renames the player.</summary>
public static class NameDialog
{
    public static InputNameHandler Build(SceneObject dialogs)
    {
        var holder = dialogs.AddUiChild("NameDialogHolder");
        holder.Rect().Fill();
        var dialog = Kit.Kit.Dialog(holder, "NameDialog", "Your name", "Other players see it in the arena.");
        // The body text moves up to clear the field; the 70 high field, centred at 10, and the 34
        // high error line, at -44, then sit below it without overlapping.
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 70);
        var field = Kit.Kit.Panel(dialog.Window.Object, "Field", Look.Panel, 0);
        field.Solid(Theme.Track);
        field.Object.Rect().Place(new Vector2(0.5f), new Vector2(480, 70), new Vector2(0, 10));
        var label = Kit.Kit.Label(field.Object, "Text", "", TextRole.Button, TextAnchor.MiddleLeft);
        label.Object.Rect().Fill(14);
        var input = field.Object.Add(new InputField { Label = label, CharacterLimit = PlayerDataManager.MaxPlayerNameLength, TargetGraphic = field });
        var error = MenuParts.Label(dialog.Window.Object, "Error", "", TextRole.Small, new Vector2(0.5f), new Vector2(480, 34), new Vector2(0, -44));
        error.Color = Theme.DangerTop;
        error.Font = Theme.Body;
        // The handler sits on the holder, the dialog's parent, so hiding the dialog does not
        // deactivate the object that carries it.
        var handler = holder.Add(new InputNameHandler { TheNameDialog = dialog.Object, MainInputField = input, ErrorText = error });
        MenuParts.OnClick(dialog.AddButton("Cancel", Look.Danger, Icons.Close), handler.DismissNameDialog);
        MenuParts.OnClick(dialog.AddButton("Save", Look.Money, Icons.Check), handler.Confirm);
        input.OnEndEdit.AddListener(_ => { });
        return handler;
    }
}
