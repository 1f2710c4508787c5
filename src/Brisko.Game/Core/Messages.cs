/*
 * Gathers the strings by which code calls methods on another object by name. The compiler does not
 * check such a string against a method, so a value and the name of its receiving method must
 * change together, while the constant's own name is free to change.
 */
namespace Brisko.Game.Core;

/// <summary>Named messages. Each reaches the public methods of that name on the receiving object.</summary>
public static class Messages
{
    /// <summary>
    /// The value begins with a small letter, unlike the constant; spelling and case belong to the
    /// message.
    /// </summary>
    public const string StartFromCheckPoint = "startFromCheckPoint";
    public const string ShowCheckPointText = "ShowCheckPointText";
    public const string ShowFrontFlipText = "ShowFrontFlipText";
    public const string ShowBackFlipText = "ShowBackFlipText";
    public const string SetCarTarget = "SetCarTarget";
    public const string SetPoliceTarget = "SetPoliceTarget";
    public const string SpikesHit = "SpikesHit";
    public const string AlignToLeftSide = "AlignToLeftSide";
    public const string AlignToRightSide = "AlignToRightSide";
    public const string ChangePosition = "ChangePosition";
    public const string HideShopItem = "HideShopItem";
    public const string StartRestartingUI = "StartRestartingUI";
    public const string StartTutorial = "StartTutorial";
    public const string LaunchShopTab = "LaunchShopTab";
    public const string LaunchTaskCompleted = "LaunchTaskCompleted";
    public const string ChangeTire = "ChangeTire";
    public const string GetRewardWithoutAnimation = "GetRewardWithoutAnimation";
    public const string ToggleShop = "ToggleShop";
}
