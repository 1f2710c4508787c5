namespace Brisko.Desktop.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class RendererTests(ShotRendererFixture window)
{
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Green = new(0.1f, 0.8f, 0.1f);
    private static readonly Color Blue = new(0.1f, 0.1f, 0.9f);

    [Fact]
    public void PlusXIsOnTheRightAndFrontFacesShow()
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            TestScenes.Thing(TestScenes.Cube(Red, front: Green), new Vector3(2, 0, 6), Material.Luminous);
            TestScenes.Thing(TestScenes.Cube(Blue), new Vector3(-2, 0, 6), Material.Luminous);
            return runtime;
        });

        var right = picture.Mean(206, 86, 8, 8);
        var left = picture.Mean(102, 86, 8, 8);
        Assert.True(right.G > 0.6f && right.R < 0.3f, $"The cube on the right shows {right}, not its green front.");
        Assert.True(left.B > 0.6f && left.R < 0.3f, $"The cube on the left shows {left}.");
    }

    [Fact]
    public void FogTakesFarThingsToTheHorizonColour()
    {
        var atmosphere = new Atmosphere { CloudCount = 0, SunDisc = Vector3.Zero, Horizon = Color.Hex(0xE0C8A0) };
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, atmosphere);
            TestScenes.Thing(TestScenes.Cube(Blue), new Vector3(-1.5f, 0, 5), Material.Luminous);
            var far = TestScenes.Thing(TestScenes.Cube(Blue), new Vector3(60, 0, 1000), Material.Luminous);
            far.Transform.LocalScale = new Vector3(120);
            return runtime;
        });

        var near = picture.Mean(100, 85, 10, 10);
        var distant = picture.Mean(250, 85, 10, 10);
        Assert.True(near.DistanceTo(Blue) < 0.1f, $"A near cube shows {near}.");
        Assert.True(distant.DistanceTo(atmosphere.Horizon) < 0.08f, $"A cube 1000 units away shows {distant}.");
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void ABoxAboveTheGroundCastsAShadowOnlyWhenShadowsAreOn(float shadowDistance, bool expectShadow)
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            runtime.Graphics.ShadowDistance = shadowDistance;
            var camera = runtime.Graphics.MainCamera!;
            camera.Transform.Position = new Vector3(0, 8, -2);
            camera.Transform.LookAt(new Vector3(0, 0, 6));
            var sun = new SceneObject("Sun");
            sun.Transform.Rotation = Rotations.Look(Vector3.Normalize(new Vector3(0, -1, 0.001f)));
            sun.Add(new Light());
            var ground = TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(0, -0.5f, 6));
            ground.Transform.LocalScale = new Vector3(40, 1, 40);
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(3, 1.5f, 6));
            return runtime;
        });

        // The camera looks down at the ground with the box to the right; its shadow falls straight below it.
        var below = picture.Mean(198, 87, 4, 4).Brightness();
        var open = picture.Mean(60, 90, 6, 6).Brightness();
        Assert.Equal(expectShadow, below < open * 0.8f);
    }
}
