namespace Brisko.Game.Levels.Screens;

/// <summary>What the assistant says.</summary>
public enum AssistantMSG
{
    AssistantHello,
    AssistantIncStrength,
    AssistantIncSuspension,
    AssistantPurchaseNitro,
}
