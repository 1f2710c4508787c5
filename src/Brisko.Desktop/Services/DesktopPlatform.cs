using Brisko.Game.Services;

namespace Brisko.Desktop.Services;

/// <summary>The desktop: no device model, and an identifier made once per data folder.</summary>
public sealed class DesktopPlatform(string deviceId) : IPlatform
{
    public PlatformKind Kind => PlatformKind.Desktop;

    public string DeviceModel => "";

    public string DeviceId => deviceId;
}
