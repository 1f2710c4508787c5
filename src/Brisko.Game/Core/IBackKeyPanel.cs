namespace Brisko.Game.Core;

/// <summary>A panel that the back key closes through its own rule rather than by simply hiding it.</summary>
public interface IBackKeyPanel
{
    void CloseByBackKey();
}
