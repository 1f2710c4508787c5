namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Keeps the axles and struts between the wheels as the springs move them, every physics step.</summary>
public sealed class AnimateAxle : Component
{
    private ICarLooks? looks;
    private Wheel? wheel;

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        wheel = Object.GetInChildren<Wheel>();
    }

    protected override void OnPhysicsStep()
    {
        if (looks is not null && wheel is not null)
            looks.FollowWheels(wheel.CurrentWheel);
    }
}
