namespace Brisko.Game.Services;

/// <summary>Reads back the picture that was last drawn, as the window shows it.</summary>
public interface IScreenCapture
{
    Texture Capture();
}
