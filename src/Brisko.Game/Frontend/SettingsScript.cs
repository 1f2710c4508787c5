/*
 * Drives the settings screen and the account actions on it. OnStart loads each switch through
 * SettingSwitches and listens to it; a change then goes through Changed, either to a handler of
 * its own or to Store, and ends in the preferences and in Settings. Tilt and touch are written as
 * a pair, so both toggles must have been found before either is handled. The account methods log
 * out of the backend when logged in and reset the local data. GameData.Data must be set before
 * most of these methods run.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend;

/// <summary>
/// The settings screen of the menu and of the pause menu. Each switch is a toggle named like its preference key; a
/// change is stored at once as 1 or 0 and copied into <see cref="Settings"/>.
/// </summary>
public sealed partial class SettingsScript : Component
{
    public static readonly IReadOnlyList<string> Keys =
    [
        Settings.SensorToggle, Settings.OldControlsToggle, Settings.TouchToggle, Settings.ReverseTouchToggle,
        Settings.SoundFXToggle, Settings.MusicToggle, Settings.ShadowsToggle,
    ];

    private readonly Dictionary<string, Toggle> toggles = [];

    public SceneObject? DeleteAccountPopUp { get; set; }

    private GameData Data => GameData.Data!;
    private Settings Settings => Data.Settings;
    private IPreferences Preferences => Runtime.Service<IPreferences>();

    public Toggle? ToggleOf(string key) => toggles.GetValueOrDefault(key);

    public void OpenSettings()
    {
        Object.Active = true;
        // The screen goes on the back stack only in the main menu; opened anywhere else it is just
        // activated.
        if (Data.GameEngine.IsItMainMenu())
            Data.GameEngine.BackStack.Push(Object);
    }

    public void DismisSettings()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Object.Active = false;
    }

    public void OpenDeleteAccountPopUp()
    {
        if (DeleteAccountPopUp is not { } popup)
            return;
        popup.Active = true;
        Data.GameEngine.BackStack.Push(popup);
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
    }

    public void DismissDeleteAccountPopUp() => DeleteAccountPopUp?.Active = false;

    /// <summary>Detaches this device from the account and puts the game back to a new start.</summary>
    public void DeleteAccount()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Data.Backend.LoggedIn)
        {
            // The flag is cleared before LogOut, so the arena no longer counts as loaded from the
            // backend by the time the account is left.
            Data.Arena.GotDataFromBackend = false;
            Data.Backend.LogOut();
        }
        LocalDataManager.Instance.ResetData();
        DeleteAccountPopUp?.Active = false;
        // The level list is redrawn only while it is visible in the scene, because the reset has
        // just changed the data under it.
        if (LevelSelect.Instance is { Object.ActiveInScene: true } levels)
            levels.Refresh();
    }

    /// <summary>The account button: on Android it signs in or out; elsewhere it is not offered.</summary>
    public void ResetProgress()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (!Data.IsAndroid())
            return;
        if (Data.Backend.LoggedIn)
        {
            Data.Arena.GotDataFromBackend = false;
            Data.Backend.LogOut();
            // Unlike DeleteAccount, the local data is reset only when an account was logged in;
            // the games service is optional, so signing out of it is skipped where none is
            // registered.
            LocalDataManager.Instance.ResetData();
            Runtime.OptionalService<IGamesService>()?.SignOut();
        }
        else
        {
            After(1, Data.Backend.Login);
        }
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnStart()
    {
        foreach (string key in Keys)
            LoadSwitch(key);
        // Load sets the toggle but does not touch Settings, so the control scheme is copied here
        // by hand. A missing toggle leaves UseOldControls as it was.
        if (ToggleOf(Settings.OldControlsToggle) is { } old)
            Settings.UseOldControls = old.IsOn;
        // Hiding comes last: in a level the switches are loaded and listened to first, and
        // OpenSettings then only has to activate the object.
        if (Data.GameEngine.IsItGameLevel())
            Object.Active = false;
    }

    private void LoadSwitch(string key)
    {
        if (SettingSwitches.Load(Object, key, Preferences, Runtime.Service<IPlatform>()) is not { } toggle)
            return;
        toggles[key] = toggle;
        toggle.OnValueChanged.AddListener(_ => Changed(key));
    }

    private void Changed(string key)
    {
        switch (key)
        {
            case Settings.SensorToggle: HandleSensorToggle(); break;
            case Settings.TouchToggle: HandleTouchToggle(); break;
            case Settings.ShadowsToggle: HandleShadowsToggle(); break;
            // Old controls, reverse touch, sound and music end up here, as none of them affects
            // another switch.
            default: Store(key); break;
        }
    }

    public void HandleSensorToggle()
    {
        if (ToggleOf(Settings.SensorToggle) is not { } tilt || ToggleOf(Settings.TouchToggle) is not { } touch)
            return;
        SetExclusive(tilt.IsOn, tilt, touch);
        Log.LogDebug("HandleSensorToggle: enable tilt control sensor if needed");
    }

    public void HandleTouchToggle()
    {
        // While TemporarilySensorControlDisabled is set, a touch change returns before
        // SetExclusive, so neither preference is written and the tilt toggle is not moved.
        if (Settings.TemporarilySensorControlDisabled || ToggleOf(Settings.SensorToggle) is not { } tilt || ToggleOf(Settings.TouchToggle) is not { } touch)
            return;
        SetExclusive(!touch.IsOn, tilt, touch);
        Log.LogDebug("HandleTouchToggle: enable tilt control sensor if needed");
    }

    public void HandleShadowsToggle()
    {
        if (ToggleOf(Settings.ShadowsToggle) is not { } shadows)
            return;
        Preferences.SetInt(Settings.ShadowsToggle, shadows.IsOn ? 1 : 0);
        // ShadowsOn takes the new value before SetShadowSettings is called; keep this order so
        // that the call does not run against the old state.
        Settings.ShadowsOn = shadows.IsOn;
        Log.LogDebug("Call the set shadow from the shadow toggle. Value: {Value}", shadows.IsOn ? "True" : "False");
        Settings.SetShadowSettings();
    }

    private void SetExclusive(bool tiltOn, Toggle tilt, Toggle touch) => SettingSwitches.SetExclusive(tiltOn, tilt, touch, Preferences, Settings);

    /// <summary>Stores a plain switch; switching sound or music on again restores the start-up volume.</summary>
    private void Store(string key)
    {
        if (ToggleOf(key) is not { } toggle)
            return;
        // The preference is written before the switch below because UpdateFromPreferences, used
        // for sound and music, has to find the new value already stored.
        Preferences.SetInt(key, toggle.IsOn ? 1 : 0);
        switch (key)
        {
            case Settings.OldControlsToggle: Settings.UseOldControls = toggle.IsOn; break;
            case Settings.ReverseTouchToggle: Settings.ReverseTouchControl = toggle.IsOn; break;
            case Settings.SoundFXToggle or Settings.MusicToggle: Settings.UpdateFromPreferences(); break;
        }
    }
}
