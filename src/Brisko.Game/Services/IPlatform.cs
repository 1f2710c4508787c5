namespace Brisko.Game.Services;

/// <summary>What the game may ask of the device it runs on.</summary>
public interface IPlatform
{
    PlatformKind Kind { get; }

    /// <summary>Such as a phone's model name; empty when unknown.</summary>
    string DeviceModel { get; }

    /// <summary>A stable identifier of this installation, for the ad service's user id.</summary>
    string DeviceId { get; }
}
