using Brisko.Game.Cameras;

namespace Brisko.Game.Tests.Cameras;

/// <summary>The edge blur of a level camera, by its speed along its view, and the quality switch that allows it.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class EdgeBlurTests
{
    /// <summary>Moves its object along its view at a steady speed.</summary>
    private sealed class Dolly : Component
    {
        public float Speed { get; init; }

        protected override void OnPhysicsStep() => Transform.Position += Transform.Forward * Speed * Clock.PhysicsStep;
    }

    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(35, 3, 0.4f)]
    [InlineData(90, 3, 0.8f)]
    [InlineData(90, 2, 0)]
    public void The_blur_grows_with_the_cameras_speed_where_the_quality_allows_it(float speed, int quality, float blur)
    {
        using var scene = new CameraScene(() => new MotionBlurEdge());
        var edge = (MotionBlurEdge)scene.Component;
        scene.Runtime.MakeCurrent();
        edge.Object.Add(new EffectController());
        edge.Object.Add(new Dolly { Speed = speed });
        scene.Runtime.Graphics.QualityLevel = quality;
        scene.Run(0.5f);

        var effects = edge.Object.Require<Camera>().Effects;
        Assert.Equal(blur, effects.EdgeBlur, 3);
        Assert.Equal(quality > EffectController.TopPlainQuality, effects.Glow);
        Assert.Equal(new Vector2(0.5f, 0.5f), effects.EdgeBlurCenter);
    }
}
