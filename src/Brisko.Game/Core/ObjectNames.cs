/*
 * Collects the object names that lookups compare against, grouped by levels, cars and main menu. A
 * value must match the object's name exactly, including case, spaces and suffixes, so renaming an
 * object means changing its value here too.
 */
namespace Brisko.Game.Core;

/// <summary>The names under which the rules look objects up.</summary>
public static class ObjectNames
{
    // Levels
    public const string GameCanvas = "GameCanvas";
    public const string GameCanvasNew = "GameCanvasNew";
    public const string PausedCanvas = "PausedCanvas";
    public const string SecondPausedCanvas = "PausedCanvas 1";
    /// <summary>
    /// The "(Clone)" suffix is part of the name; a lookup for the bare name would be a different
    /// string.
    /// </summary>
    public const string GameFailedCanvas = "GameFailedCanvas(Clone)";
    public const string SkipButton = "SkipButton";
    public const string ForwardButton = "ForwardButton";
    public const string BackwardButton = "BackwardButton";
    public const string FlipForwardButton = "FlipForwardButton";
    public const string FlipBackwardButton = "FlipBackwardButton";
    public const string CoinVisual = "Coin_Dollar";

    // Cars
    public const string NamePlate = "ID";
    public const string WheelFrontLeft = "WheelFL";
    public const string WheelFrontRight = "WheelFR";
    public const string WheelRearLeft = "WheelRL";
    public const string WheelRearRight = "WheelRR";
    public const string SmallTireSpike = "small_tire_spike";
    public const string SmallTireSawBlade = "small_tire_saw_blade";
    public const string MidTireHeavySpikes = "midsized_wheel_heavy_spikes";

    // Main menu
    public const string ExitCanvas = "ExitCanvas";
    public const string TutorialCanvas = "TutorialCanvas";
    public const string ControlCanvas = "ControlCanvas";
    public const string ArenaPage = "Arena";
    public const string ChestRewardImage = "ChestRewardImage";
    public const string SkinSettingPanel = "SkinSettingPanel";
}
