namespace Brisko.Game.Vehicle;

/// <summary>What breaks a crate that a big tyre rolls onto; the car's pickup handler answers to it.</summary>
public interface ICrateBreaker
{
    void ShatterTheBox(SceneObject crate, float carSpeed);
}
