/*
 * Keeps the player's choices in memory, reads them from the preference store and passes sound and
 * shadow choices on to the mixer and the renderer. Init runs in a fixed order: toggles first, then
 * whether shadows are on, then the quality level and shadow distance that follow from that answer.
 * Meanwhile OnFrame feeds a running mean of the frame rate, which PerformanceCheck compares with a
 * floor to switch shadows and store the result. Assigning a public choice property changes memory
 * only, so a caller that wants the choice kept must write the preference too.
 */
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>The player's control, sound, shadow and tutorial choices, loaded from the preferences at start.</summary>
public sealed class Settings : Component
{
    public const string ShadowsToggle = "ShadowsToggle";
    public const string SensorToggle = "SensorToggle";
    public const string TouchToggle = "TouchToggle";
    public const string ReverseTouchToggle = "ReverseTouchToggle";
    public const string SoundFXToggle = "SoundFXToggle";
    public const string MusicToggle = "MusicToggle";
    public const string NeverRateIt = "NeverRateIt";
    public const string ShowRateItSince = "ShowRateItSince";
    public const string AssistantIntro = "AssistantIntro";
    public const string UpgradeTutorial = "UpgradeTutorial";
    public const string OldControlsToggle = "OldControlsToggle";
    public const string ArenaTutorial = "ArenaTutorial";

    public const string SfxVolumeParameter = "sfxVol";
    public const string MusicVolumeParameter = "musicVol";
    /// <summary>
    /// 0 dB leaves the level unchanged, while -80 dB cuts the amplitude to a ten-thousandth; the
    /// sound and music toggles switch between these two.
    /// </summary>
    public const float OnDecibels = 0;
    public const float OffDecibels = -80;

    private const int PlainQuality = 0;
    private const int AndroidShadowQuality = 1;
    private const int DesktopQuality = 2;
    private const float MenuShadowDistance = 30;
    private const float AndroidShadowDistance = 80;
    private const float ShadowDistanceElsewhere = 100;
    private const int MaxFpsSamples = 1000;
    private const float PerformanceCheckWait = 5;
    private const float ShadowFpsFloor = 50;
    /// <summary>
    /// Frames this short or shorter are not sampled, which keeps the division in OnFrame away from
    /// zero.
    /// </summary>
    private const float ShortestFrame = 0.00001f;

    public bool ShadowsOn { get; set; }
    /// <summary>
    /// While true, UpdateFromPreferences leaves SensorControl as it stands. The stored choice is
    /// untouched and comes back at the first reload after this is cleared.
    /// </summary>
    public bool TemporarilySensorControlDisabled { get; set; }
    public bool SensorControl { get; set; }
    public bool TouchControl { get; set; } = true;
    public bool ReverseTouchControl { get; set; }
    public bool SoundFX { get; set; } = true;
    public bool Music { get; set; } = true;
    public bool NeverShowRateItAgain { get; set; }
    public int ShowRateItAgain { get; set; }
    public bool ShowedAssistantIntro { get; set; }
    public bool ShowedUpgradeTutorial { get; set; }
    public bool UseOldControls { get; set; }
    /// <summary>
    /// Starts true, so the arena tutorial counts as shown until UpdateFromPreferences has run;
    /// there a missing key gives false.
    /// </summary>
    public bool ArenaTutorialShown { get; set; } = true;
    public int NumberOfDataPoints { get; private set; }
    public float CurrentAverageFps { get; private set; }

    /// <summary>The sound-effect mixer's volume, in decibels.</summary>
    public float SfxVolume { get; private set; }

    public float MusicVolume { get; private set; }

    private IPreferences Preferences => Runtime.Service<IPreferences>();

    /// <summary>The renderer's quality level: 0 plain, 1 with shadows on Android, 2 with shadows elsewhere.</summary>
    public int QualityLevel
    {
        get;
        // Stores the value and tells the renderer in one step. The initializer below writes the
        // backing field without running this setter, so the renderer first hears of a level when
        // SetShadowSettings assigns one.
        private set => Runtime.Graphics.QualityLevel = field = value;
    } = DesktopQuality;

    /// <summary>How far shadows reach, in units; 0 without shadows. The renderer draws to it.</summary>
    public float ShadowDistance
    {
        get;
        private set => Runtime.Graphics.ShadowDistance = field = value;
    }

    private bool OnAndroid => Runtime.Service<IPlatform>().Kind == PlatformKind.Android;

    public void Init()
    {
        UpdateFromPreferences();
        GetDefaultShadowSetting();
        SetShadowSettings();
    }

    public void SetShadowSettings()
    {
        if (ShadowsOn)
        {
            QualityLevel = OnAndroid ? AndroidShadowQuality : DesktopQuality;
            SetShadowDistance();
        }
        else
        {
            // Elsewhere the quality level stays as it is, and the zero distance alone takes the
            // shadows away.
            if (OnAndroid)
                QualityLevel = PlainQuality;
            ShadowDistance = 0;
        }
    }

    /// <summary>Short shadows in the menu, long ones in the levels.</summary>
    public void SetShadowDistance()
    {
        // Without shadows the distance is left alone, so the 0 from SetShadowSettings survives a
        // scene change. With them the result depends on the scene loaded at the moment of the
        // call, so it has to be called again after a change: 30 in the menu, then 80 on Android or
        // 100 elsewhere.
        if (ShadowsOn)
            ShadowDistance = Scenes.LoadedNumber == GameData.MainMenuScene ? MenuShadowDistance : OnAndroid ? AndroidShadowDistance : ShadowDistanceElsewhere;
    }

    public void SetShadows() => SetShadowDistance();

    public void TryToSetTheAndroidShadowsDynamically()
    {
        if (OnAndroid)
            Log.LogInformation("I think I am android and I want to set the shadows");
    }

    public void UpdateFromPreferences()
    {
        if (!TemporarilySensorControlDisabled)
        {
            Log.LogInformation("enable tilt control sensor if needed");
            SensorControl = Flag(SensorToggle, false);
        }
        UseOldControls = Flag(OldControlsToggle, false);
        TouchControl = Flag(TouchToggle, true);
        ReverseTouchControl = Flag(ReverseTouchToggle, false);
        SoundFX = Flag(SoundFXToggle, true);
        // The property is set even when the host has no audio service; only the mixer call is
        // skipped then.
        SfxVolume = SoundFX ? OnDecibels : OffDecibels;
        Runtime.OptionalService<IUiAudio>()?.SetMixerVolume(SfxVolumeParameter, SfxVolume);
        Music = Flag(MusicToggle, true);
        MusicVolume = Music ? OnDecibels : OffDecibels;
        Runtime.OptionalService<IUiAudio>()?.SetMixerVolume(MusicVolumeParameter, MusicVolume);
        ShowedAssistantIntro = Flag(AssistantIntro, false);
        NeverShowRateItAgain = Flag(NeverRateIt, false);
        ShowRateItAgain = Preferences.GetInt(ShowRateItSince, 0);
        ShowedUpgradeTutorial = Flag(UpgradeTutorial, false);
        ArenaTutorialShown = Flag(ArenaTutorial, false);
    }

    /// <summary>Off by default on Android, on elsewhere; any stored value but 0 is on. The default is stored at once.</summary>
    public void GetDefaultShadowSetting()
    {
        if (Preferences.HasKey(ShadowsToggle))
        {
            ShadowsOn = Preferences.GetInt(ShadowsToggle) != 0;
            Log.LogInformation("ShadowsToggle: {Value}, shadowsOn: {On}", Preferences.GetInt(ShadowsToggle), ShadowsOn);
            return;
        }
        ShadowsOn = !OnAndroid;
        Log.LogInformation(ShadowsOn ? "Set shadows on as we are not android device" : "Setting android shadows off by default.");
        // Once the key exists, later starts take the branch above and no longer ask for the
        // platform.
        Preferences.SetInt(ShadowsToggle, ShadowsOn ? 1 : 0);
    }

    public void SetUpgradeTutorialShown()
    {
        // Needs GameData.Data to be set, or this throws before anything is stored. The preference
        // and the property are then written together, so the answer holds both now and after a
        // restart.
        GameData.Data!.GameEngine.StartingTutorial = false;
        Preferences.SetInt(UpgradeTutorial, 1);
        ShowedUpgradeTutorial = true;
    }

    public void SetArenaTutorialShown()
    {
        GameData.Data!.GameEngine.StartingTutorial = false;
        Preferences.SetInt(ArenaTutorial, 1);
        ArenaTutorialShown = true;
    }

    public bool IsUpgradeTutorialShown() => ShowedUpgradeTutorial;

    /// <summary>Shadows follow the measured frame rate: off below 50 frames a second.</summary>
    public Routine SetShadowSettingByPerformanceAndroid() => StartRoutine(PerformanceCheck());

    public void ResetAverageFPSCounting() => (NumberOfDataPoints, CurrentAverageFps) = (0, 0);

    public float UpdateCumulativeAverageFPS(float sample)
    {
        // Running mean without a stored history: samples of 60 and 30 give 0 + 60 / 1 = 60, then
        // 60 + (30 - 60) / 2 = 45. The count must rise only after this division.
        CurrentAverageFps += (sample - CurrentAverageFps) / (NumberOfDataPoints + 1);
        NumberOfDataPoints++;
        return CurrentAverageFps;
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps a changed game speed out of the measurement. Once the sample limit
        // is reached the average stands still until ResetAverageFPSCounting.
        if (NumberOfDataPoints < MaxFpsSamples && Clock.UnscaledDeltaTime > ShortestFrame)
            UpdateCumulativeAverageFPS(1 / Clock.UnscaledDeltaTime);
    }

    private IEnumerator<Wait> PerformanceCheck()
    {
        // The wait lets frames drawn with shadows enter the average; when shadows are already off,
        // the average so far is judged at once. The count is not reset here, so earlier frames
        // weigh in too.
        if (ShadowsOn)
            yield return Wait.Seconds(PerformanceCheckWait);
        // Exactly 50 counts as fast enough. With no samples the average is 0, which turns shadows
        // off.
        ShadowsOn = CurrentAverageFps >= ShadowFpsFloor;
        Log.LogInformation("Average fps {Fps}: shadows {On}", CurrentAverageFps, ShadowsOn);
        Preferences.SetInt(ShadowsToggle, ShadowsOn ? 1 : 0);
        SetShadowSettings();
    }

    /// <summary>Only a stored 1 is true.</summary>
    private bool Flag(string key, bool fallback) => Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : fallback;
}
