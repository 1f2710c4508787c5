namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Where the arena's result screen asks for pictures of the two cars and takes them; a component of the hub's
/// object. A request flag stays set until a car's portrait camera is made for it.
/// </summary>
public interface ICarPortraitDesk
{
    bool TakeSelfie { get; set; }

    bool TakeOpponentPicture { get; set; }

    Sprite? OwnSprite { get; set; }

    Sprite? OpponentSprite { get; set; }

    /// <summary>The result screen's view of the opponent's portrait camera, handed over once it exists.</summary>
    SceneObject? Ghostcam { get; set; }

    /// <summary>Clears the picture that the result screen shows while a new one is taken.</summary>
    void ClearFlash();
}
