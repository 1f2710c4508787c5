namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// What a car's model can show: the content's looks behind it. Each call changes only what differs from what is
/// shown; the visuals components decide what to show and when.
/// </summary>
public interface ICarLooks
{
    /// <summary>How many paint jobs the car has; a job outside them leaves the paint as it is.</summary>
    int PaintJobCount { get; }

    void ShowPaint(int job);

    void ShowEngine(int part);

    void ShowExhaust(int part);

    void ShowSuspension(int part);

    /// <summary>The tyre models, chains and spikes of a tire value (0.1 to 1.0), with the body and underbody of its class.</summary>
    void ShowTyres(float tireValue);

    void ShowFlag(int cell, float scale);

    /// <summary>Stretches the struts and moves the axles to where the wheel models of a size class are now.</summary>
    void FollowWheels(int wheelClass);

    /// <summary>Leans a rider forward (positive) or back, in degrees; a car without one ignores it.</summary>
    void Lean(float degrees);

    /// <summary>Where the shown part of a kind stands in the world, for the upgrade sparkle.</summary>
    Vector3 PartPosition(int kind);

    /// <summary>The shown tyre of each wheel, the objects that fly off when the car is wrecked.</summary>
    IEnumerable<SceneObject> Tyres();
}
