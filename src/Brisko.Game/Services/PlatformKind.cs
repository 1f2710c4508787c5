/*
 * Tells the kinds of device apart, as IPlatform.Kind reports them.
 */
namespace Brisko.Game.Services;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    TvOS,
    Editor,
}
