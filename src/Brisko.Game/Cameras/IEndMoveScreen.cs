namespace Brisko.Game.Cameras;

/// <summary>The arena result screen as the level camera tells it that the end move is over.</summary>
public interface IEndMoveScreen
{
    bool CameraAnimation { get; set; }
}
