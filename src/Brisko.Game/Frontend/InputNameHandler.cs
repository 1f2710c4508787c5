/*
 * Runs the rename dialog from opening to storing the name. LaunchNameDialog shows it with the
 * current name, and Confirm hands the field's text to SetNewName, which checks it with
 * IsValidName. An accepted name goes to the player data, the preferences, the backend and the
 * label before the dialog closes.
 */
using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend;

/// <summary>The dialog that renames the player and tells the backend.</summary>
public sealed class InputNameHandler : Component
{
    public const int MinNameLength = 1;

    public SceneObject? TheNameDialog { get; set; }
    public InputField? MainInputField { get; set; }
    public Text? Displayname { get; set; }

    /// <summary>Says why a name was refused; the content sets it.</summary>
    public Text? ErrorText { get; set; }

    private GameData Data => GameData.Data!;

    public static bool IsValidName(string name)
    {
        // Counts what a reader sees as characters, so a letter with a combining accent is 1. A
        // name of spaces trims to 0 and is refused.
        int length = new StringInfo(name.Trim()).LengthInTextElements;
        return length is >= MinNameLength and <= PlayerDataManager.MaxPlayerNameLength;
    }

    public void LaunchNameDialog()
    {
        if (TheNameDialog is not { } dialog)
            return;
        dialog.Active = true;
        Data.GameEngine.BackStack.Push(dialog);
        MainInputField?.Content = Data.PlayerDataManager.PlayerName;
        // Clears the refusal left from an earlier attempt.
        ErrorText?.Content = "";
    }

    public void DismissNameDialog() => TheNameDialog?.Active = false;

    /// <summary>Takes the field's text as the name when it has 1 to 15 characters, keeps it and sends it to the backend.</summary>
    public void SetNewName(string newName)
    {
        // The field's text wins; the argument counts only when there is no field or no text in it.
        string name = (MainInputField?.Content ?? newName).Trim();
        Log.LogDebug("newname: {Argument} theName: {Name}", newName, name);
        if (!IsValidName(name))
        {
            // The dialog stays open and nothing is stored.
            ErrorText?.Content = "A name has 1 to " + PlayerDataManager.MaxPlayerNameLength + " characters.";
            return;
        }
        // Set before the backend update. With a backend of another type the cast gives null and
        // the name is only kept locally.
        Data.PlayerDataManager.PlayerName = name;
        Runtime.Service<IPreferences>().SetString(PlayerDataManager.PlayerNameKey, name);
        (Data.Backend as Online.BackendManager)?.UpdateBackendPlayerName();
        Displayname?.Content = name;
        DismissNameDialog();
    }

    public void Confirm() => SetNewName(MainInputField?.Content ?? "");

    protected override void OnStart()
    {
        TheNameDialog?.Active = false;
        MainInputField?.Content = Data.PlayerDataManager.PlayerName;
        Displayname?.Content = Data.PlayerDataManager.PlayerName;
    }
}
