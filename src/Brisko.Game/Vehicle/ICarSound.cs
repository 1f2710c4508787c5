namespace Brisko.Game.Vehicle;

/// <summary>The car's engine and tyre sound, as the wheels drive it.</summary>
public interface ICarSound
{
    void PlaySkidSound();

    void StopSkidSound();
}
