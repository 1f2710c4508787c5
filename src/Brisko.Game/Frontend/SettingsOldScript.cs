/*
 * Runs the older settings canvas: OnStart hides it, looks up a toggle for each entry of Keys and
 * remembers those it finds in toggles. A change on one goes through Changed to its handler, which
 * writes 1 or 0 to the preferences and copies the state into Settings. Opening and closing switch
 * only the canvas and the clock, so the object and its listeners stay in place. Handlers called
 * before OnStart find no toggle and do nothing.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend;

/// <summary>
/// The older settings canvas: the same switches but the older controls, shown by its canvas, and the game paused
/// while it is open. Its sound switches leave the mixer alone.
/// </summary>
public sealed class SettingsOldScript : Component
{
    public static readonly IReadOnlyList<string> Keys =
    [
        Settings.SensorToggle, Settings.TouchToggle, Settings.ReverseTouchToggle, Settings.SoundFXToggle, Settings.MusicToggle, Settings.ShadowsToggle,
    ];

    private readonly Dictionary<string, Toggle> toggles = [];

    private Settings Settings => GameData.Data!.Settings;
    private IPreferences Preferences => Runtime.Service<IPreferences>();

    public Toggle? ToggleOf(string key) => toggles.GetValueOrDefault(key);

    public void OpenSettings()
    {
        SetCanvas(true);
        Log.LogDebug("opensettings -> timescale 0");
        Clock.TimeScale = 0;
    }

    public void DismisSettings()
    {
        SetCanvas(false);
        // Nothing else in this class restarts the clock after OpenSettings, so closing the canvas
        // has to come through here or the game stays frozen.
        Clock.TimeScale = 1;
    }

    public void HandleSensorToggle()
    {
        if (ToggleOf(Settings.SensorToggle) is { } tilt && ToggleOf(Settings.TouchToggle) is { } touch)
            SettingSwitches.SetExclusive(tilt.IsOn, tilt, touch, Preferences, Settings);
    }

    public void HandleTouchToggle()
    {
        // The negation turns the touch state into the tilt state that SetExclusive expects: touch
        // on passes false, which stores 0 for the sensor key and 1 for the touch key.
        if (ToggleOf(Settings.SensorToggle) is { } tilt && ToggleOf(Settings.TouchToggle) is { } touch)
            SettingSwitches.SetExclusive(!touch.IsOn, tilt, touch, Preferences, Settings);
    }

    public void HandleTouchReverseToggle() => Store(Settings.ReverseTouchToggle, on => Settings.ReverseTouchControl = on);

    public void HandleSoundFXToggle() => Store(Settings.SoundFXToggle, on => Settings.SoundFX = on);

    public void HandleMusicToggle() => Store(Settings.MusicToggle, on => Settings.Music = on);

    public void HandleShadowsToggle() => Store(Settings.ShadowsToggle, on =>
    {
        Settings.ShadowsOn = on;
        Settings.SetShadowSettings();
    });

    protected override void OnStart()
    {
        SetCanvas(false);
        foreach (string key in Keys)
        {
            if (SettingSwitches.Load(Object, key, Preferences, Runtime.Service<IPlatform>()) is not { } toggle)
                continue;
            toggles[key] = toggle;
            // The listener ignores the value it is given, because the handlers read IsOn from the
            // remembered toggle; the entry in toggles must therefore exist first.
            toggle.OnValueChanged.AddListener(_ => Changed(key));
        }
    }

    private void Changed(string key)
    {
        switch (key)
        {
            case Settings.SensorToggle: HandleSensorToggle(); break;
            case Settings.TouchToggle: HandleTouchToggle(); break;
            case Settings.ReverseTouchToggle: HandleTouchReverseToggle(); break;
            case Settings.SoundFXToggle: HandleSoundFXToggle(); break;
            case Settings.MusicToggle: HandleMusicToggle(); break;
            case Settings.ShadowsToggle: HandleShadowsToggle(); break;
        }
    }

    private void Store(string key, Action<bool> apply)
    {
        if (ToggleOf(key) is not { } toggle)
            return;
        Preferences.SetInt(key, toggle.IsOn ? 1 : 0);
        apply(toggle.IsOn);
    }

    private void SetCanvas(bool on) => Object.Get<Canvas>()?.Enabled = on;
}
