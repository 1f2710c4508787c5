using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Frontend;

/// <summary>The rules that both settings screens share for their switches, each a toggle named like its preference key.</summary>
public static class SettingSwitches
{
    /// <summary>
    /// Finds a switch's toggle under the screen and sets it from its stored value. A switch stored nowhere yet
    /// stores the toggle's own state; the shadows are stored on only on an iPhone.
    /// </summary>
    public static Toggle? Load(SceneObject screen, string key, IPreferences preferences, IPlatform platform)
    {
        if (screen.SelfAndDescendants().FirstOrDefault(each => each.Name == key)?.Get<Toggle>() is not { } toggle)
            return null;
        if (preferences.HasKey(key))
        {
            toggle.SetWithoutNotify(preferences.GetInt(key) == 1);
        }
        else if (key != Settings.ShadowsToggle)
        {
            preferences.SetInt(key, toggle.IsOn ? 1 : 0);
        }
        else
        {
            bool on = platform.Kind == PlatformKind.IPhone;
            preferences.SetInt(key, on ? 1 : 0);
            toggle.SetWithoutNotify(on);
        }
        return toggle;
    }

    /// <summary>Tilt and touch steering exclude each other.</summary>
    public static void SetExclusive(bool tiltOn, Toggle tilt, Toggle touch, IPreferences preferences, Settings settings)
    {
        preferences.SetInt(Settings.SensorToggle, tiltOn ? 1 : 0);
        preferences.SetInt(Settings.TouchToggle, tiltOn ? 0 : 1);
        tilt.SetWithoutNotify(tiltOn);
        touch.SetWithoutNotify(!tiltOn);
        settings.SensorControl = tiltOn;
        settings.TouchControl = !tiltOn;
    }
}
