using Brisko.Engine.Graphics;
using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>The result screen's shine: two rays turning opposite ways and a sparkle, switched on and off together.</summary>
public sealed class RotateShine : Component
{
    public SceneObject? Shine1 { get; set; }
    public SceneObject? Shine2 { get; set; }
    public SceneObject? Sprarkle { get; set; }

    /// <summary>Degrees per second.</summary>
    public int RotationSpeed { get; set; } = 150;

    public bool Rotate { get; private set; } = true;

    public void SetActive(bool on)
    {
        Sprarkle?.Active = on;
        Shine1?.Active = on;
        Shine2?.Active = on;
        Rotate = on;
    }

    protected override void OnFrame()
    {
        if (!Rotate)
            return;
        float degrees = RotationSpeed * Clock.DeltaTime;
        Shine1?.Transform.Rotate(0, 0, degrees);
        Shine2?.Transform.Rotate(0, 0, -degrees);
    }
}

/// <summary>Turns its object about z at 100 degrees per second from the angles it started with.</summary>
public sealed class RotateImageAround : Component
{
    public const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnFrame()
    {
        angle.Z += DegreesPerSecond * Clock.DeltaTime;
        Transform.EulerAngles = angle;
    }
}

/// <summary>The waiting spinner: 200 degrees per second at speed 1.</summary>
public sealed class RotateWaitIcon : Component
{
    public const float DegreesPerSecond = 200;

    public Graphic? RotatingImage { get; set; }
    public float RotateSpeed { get; set; } = 1;

    protected override void OnFrame() => RotatingImage?.Transform.Rotate(0, 0, RotateSpeed * DegreesPerSecond * Clock.DeltaTime);
}

/// <summary>A sprite in the world that always faces the main camera.</summary>
public sealed class BilboardingSprite : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main(Runtime) is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}

/// <summary>A shine in the world that faces the main camera and spins about its own z at 100 degrees per second of game time.</summary>
public sealed class ShineSpriteScript : Component
{
    public const float DegreesPerSecond = 100;

    protected override void OnLateFrame()
    {
        if (Camera.Main(Runtime) is { } camera)
            Transform.LookAt(camera.Transform.Position);
        Transform.Rotate(0, 0, DegreesPerSecond * Clock.Time);
    }
}
