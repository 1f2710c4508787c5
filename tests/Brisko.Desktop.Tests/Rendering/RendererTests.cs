/*
 * Renders tiny scenes through the shared hidden window and judges the renderer by the mean colour
 * of small pixel blocks. Each test hands the fixture a callback that calls TestScenes.Empty before
 * adding objects, because scene objects are created without naming a runtime. The 320 by 180
 * picture that comes back has its origin at the top left. With the main camera's 60 degree
 * vertical view, one unit at distance z covers about 156 / z pixels around the centre (160, 90),
 * and the sample coordinates follow from that. Moving an object or the camera, or changing the
 * picture size, means working out the blocks again.
 */
namespace Brisko.Desktop.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class RendererTests(ShotRendererFixture window)
{
    /// <summary>
    /// In each of the three colours the leading channel is at least 0.8 and the others are 0.1, so
    /// limits such as 0.6 and 0.3 tell them apart.
    /// </summary>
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

        // The front face at z = 5.5 spans x 1.5 to 2.5, which is columns 203 to 231. A block from
        // 206 therefore misses the red side face to its left. A mirrored X axis would put blue
        // here, and culling the wrong faces would show red.
        var right = picture.Mean(206, 86, 8, 8);
        var left = picture.Mean(102, 86, 8, 8);
        Assert.True(right.G > 0.6f && right.R < 0.3f, $"The cube on the right shows {right}, not its green front.");
        Assert.True(left.B > 0.6f && left.R < 0.3f, $"The cube on the left shows {left}.");
    }

    [Fact]
    public void FogTakesFarThingsToTheHorizonColour()
    {
        // The horizon is about (0.88, 0.78, 0.63), far enough from the cubes' blue that neither
        // tolerance below could accept the other colour.
        var atmosphere = new Atmosphere { CloudCount = 0, SunDisc = Vector3.Zero, Horizon = Color.Hex(0xE0C8A0) };
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, atmosphere);
            TestScenes.Thing(TestScenes.Cube(Blue), new Vector3(-1.5f, 0, 5), Material.Luminous);
            var far = TestScenes.Thing(TestScenes.Cube(Blue), new Vector3(60, 0, 1000), Material.Luminous);
            far.Transform.LocalScale = new Vector3(120);
            return runtime;
        });

        // The near cube's face, 4.5 units away, covers columns 91 to 125, so this block lies
        // wholly on it.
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
            // The slight tilt in Z keeps the direction off the exact vertical, where a look
            // rotation with a vertical up axis has no defined roll.
            sun.Transform.Rotation = Rotations.Look(Vector3.Normalize(new Vector3(0, -1, 0.001f)));
            sun.Add(new Light());
            // One unit thick and centred at y = -0.5, the ground has its top at y = 0. The box
            // starts at y = 1, which leaves a gap through which the camera sees the shadow.
            var ground = TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(0, -0.5f, 6));
            ground.Transform.LocalScale = new Vector3(40, 1, 40);
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(3, 1.5f, 6));
            return runtime;
        });

        // The camera looks down at the ground with the box to the right; its shadow falls straight below it.
        var below = picture.Mean(198, 87, 4, 4).Brightness();
        // Ground point (3, 0, 6) lies 11.3 units deep along the 45 degree view, at column 160 + 3
        // × 156 / 11.3 ≈ 201, inside the block that starts at 198. This second block is ground
        // near x = -7, away from the box. Comparing the two keeps the check independent of how
        // bright the sun makes the ground.
        var open = picture.Mean(60, 90, 6, 6).Brightness();
        Assert.Equal(expectShadow, below < open * 0.8f);
    }

    [Fact]
    public void ACameraWithATargetDrawsIntoItTheRightWayUp()
    {
        var portrait = new RenderTexture(64, 64);
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            var studio = new SceneObject("Portrait camera") { Layer = 3 };
            studio.Transform.Position = new Vector3(100, 0, 0);
            // The mask admits only layer 3, the sitter's, so the frame that displays the texture
            // is not drawn into it. Standing 100 units to the side keeps the sitter out of the
            // main camera's view.
            studio.Add(new Camera { Target = portrait, Clear = CameraClear.SolidColor, Background = Green, CullingMask = 1 << 3, FieldOfView = 40 });
            // At the cube's near face, 3.5 units away, the 40 degree view reaches 1.27 units up,
            // and the cube begins at y = 0.4. Red thus fills only the upper middle of the target,
            // and a flipped texture would swap the two colours checked below.
            var sitter = TestScenes.Thing(TestScenes.Cube(Red), new Vector3(100, 0.9f, 4), Material.Luminous);
            sitter.Layer = 3;
            var frame = new SceneObject("Frame");
            frame.Transform.Position = new Vector3(0, 0, 3);
            frame.Add(new Billboard { Size = new Vector2(2, 2), Sprite = new Sprite("portrait", portrait) });
            return runtime;
        });

        // The 2 by 2 frame at distance 3 covers rows 38 to 142, so the two blocks sit just inside
        // its top and bottom edges.
        var top = picture.Mean(157, 40, 6, 6);
        var bottom = picture.Mean(157, 130, 6, 6);
        Assert.Equal(1, portrait.Version);
        Assert.True(top.R > 0.7f && top.G < 0.3f, $"The top of the portrait shows {top}.");
        Assert.True(bottom.G > 0.6f && bottom.R < 0.3f, $"The bottom of the portrait shows {bottom}.");
    }

    [Fact]
    public void AFlatBillboardLiesOnTheGroundAsABlobOfShadow()
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            // With shadows off, only the billboard can darken the ground.
            runtime.Graphics.ShadowDistance = 0;
            var camera = runtime.Graphics.MainCamera!;
            camera.Transform.Position = new Vector3(0, 8, -2);
            camera.Transform.LookAt(new Vector3(0, 0, 6));
            var ground = TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(0, -0.5f, 6));
            ground.Transform.LocalScale = new Vector3(40, 1, 40);
            var blob = new SceneObject("Blob");
            // Lifting the blob 0.02 above the ground's top at y = 0 keeps the two surfaces from
            // competing at equal depth.
            blob.Transform.Position = new Vector3(3, 0.02f, 6);
            blob.Add(new Billboard { Facing = BillboardFacing.Flat, Size = new Vector2(2, 2), Color = Color.Black.WithAlpha(0.8f) });
            return runtime;
        });

        // Plain blending of black at alpha 0.8 leaves about a fifth of the ground's brightness,
        // well under the 0.6 limit. The camera and both blocks match those of the box shadow test.
        Assert.True(picture.Mean(198, 87, 4, 4).Brightness() < picture.Mean(60, 90, 6, 6).Brightness() * 0.6f);
    }

    [Fact]
    public void ACameraThatClearsOnlyDepthDrawsOverTheOneBelowIt()
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            // The main camera sees only layer 0, so the green of layer 8 can reach the picture
            // only through the other camera. Clearing colour here as well would wipe it out.
            var main = runtime.Graphics.MainCamera!;
            (main.Clear, main.CullingMask) = (CameraClear.DepthOnly, 1 << 0);
            var backdrop = new SceneObject("Sky camera");
            // The lower depth puts this camera's drawing before the main one's. Its blue
            // background satisfies neither check, so a missing backdrop is noticed.
            backdrop.Add(new Camera { Depth = -10, Clear = CameraClear.SolidColor, Background = Blue, CullingMask = 1 << 8 });
            var sky = TestScenes.Thing(TestScenes.Cube(Green), new Vector3(0, 0, 8), Material.Luminous);
            (sky.Layer, sky.Transform.LocalScale) = (8, new Vector3(30, 30, 1));
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(0, 0, 4), Material.Luminous);
            return runtime;
        });

        Assert.True(picture.Mean(157, 87, 6, 6).DistanceTo(Red) < 0.1f, "The main camera's cube is in front.");
        Assert.True(picture.Mean(40, 30, 6, 6).DistanceTo(Green) < 0.1f, "The sky camera's backdrop shows behind it.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GlowSpreadsLightAroundWhatShines(bool glow)
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, new Atmosphere { CloudCount = 0, SunDisc = Vector3.Zero, Zenith = Color.Black, Horizon = Color.Black, Ground = Color.Black });
            runtime.Graphics.MainCamera!.Effects.Glow = glow;
            var lamp = TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(0, 0, 6), Material.Luminous);
            lamp.Transform.LocalScale = new Vector3(0.6f);
            return runtime;
        });

        // The lamp's face covers columns 152 to 168 and the block starts at 172. Everything around
        // the lamp is black, so only light spilled by the glow can lift the block above 0.02.
        float beside = picture.Mean(172, 88, 3, 3).Brightness();
        Assert.Equal(glow, beside > 0.02f);
    }

    /// <summary>
    /// Gives no light from sky, ambient or sun, so whatever is visible comes from what a test adds.
    /// The tests that use it share this one instance, and a scene that changed it would affect the
    /// others.
    /// </summary>
    private static readonly Atmosphere Dark = new()
    {
        CloudCount = 0, SunDisc = Vector3.Zero, Zenith = Color.Black, Horizon = Color.Black, Ground = Color.Black,
        AmbientSky = Color.Black, AmbientGround = Color.Black, SunColor = Color.Black,
    };

    /// <summary>
    /// The lamp at z = 4 is 1.5 units from the cube's front face at z = 5.5. A range of 3 reaches
    /// past it, while a range of 1.5 ends exactly there and must leave it dark.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1.5f, false)]
    public void APointLightLightsWhatIsWithinItsRange(float range, bool lit)
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, Dark);
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(0, 0, 6));
            var lamp = new SceneObject("Lamp");
            lamp.Transform.Position = new Vector3(0, 0, 4);
            lamp.Add(new Light { Kind = LightKind.Point, Range = range, Color = Color.White, Intensity = 2 });
            return runtime;
        });

        Assert.Equal(lit, picture.Mean(157, 87, 6, 6).R > 0.3f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void EdgeBlurSmearsTheEdgesTowardsTheCentreOnly(float blur, bool smeared)
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, Dark);
            runtime.Graphics.MainCamera!.Effects.EdgeBlur = blur;
            // This cube's face ends at column 288 and its block starts at 292. The middle cube's
            // face ends at 174 and its block starts at 180. Both blocks are black unless blur
            // carries white into them.
            TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(4, 0, 6), Material.Luminous);
            TestScenes.Thing(TestScenes.Cube(Color.White), new Vector3(0, 0, 6), Material.Luminous);
            return runtime;
        });

        // Just outside the cube near the right edge, on the side away from the centre; and beside the middle one.
        Assert.Equal(smeared, picture.Mean(292, 88, 3, 3).Brightness() > 0.05f);
        Assert.True(picture.Mean(180, 88, 3, 3).Brightness() < 0.02f, "The middle of the screen stays sharp.");
    }

    [Fact]
    public void ColourCorrectionDeepensColour()
    {
        var plain = Saturation(correct: false);
        var corrected = Saturation(correct: true);

        Assert.True(corrected > plain + 0.02f, $"Saturation went from {plain} to {corrected}.");

        // Builds a new runtime for each call, so the two pictures differ only in the correction
        // switch.
        float Saturation(bool correct)
        {
            var picture = window.Render(options =>
            {
                var runtime = TestScenes.Empty(options);
                runtime.Graphics.MainCamera!.Effects.ColorCorrection = correct;
                TestScenes.Thing(TestScenes.Cube(new Color(0.35f, 0.45f, 0.65f)), new Vector3(0, 0, 4), Material.Luminous);
                return runtime;
            });
            var colour = picture.Mean(157, 87, 6, 6);
            // The spread between the strongest and weakest channel is 0 for grey. For the cube's
            // own colour it is 0.65 - 0.35 = 0.30, and the correction has to widen it by more than
            // 0.02.
            return MathF.Max(colour.R, MathF.Max(colour.G, colour.B)) - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
        }
    }

    [Fact]
    public void EmissionShinesWithoutLightAndLabelsStandWhereTheirObjectIs()
    {
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options, Dark);
            // White emission must still come out red, since the check wants green below 0.3: the
            // cube's own colour tints what it emits.
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(-1.5f, 0, 6), new Material { Emission = Color.White });
            TestScenes.Thing(TestScenes.Cube(Red), new Vector3(1.5f, 0, 6));
            var label = new SceneObject("Name");
            label.Transform.Position = new Vector3(0, 1.6f, 6);
            label.Add(new WorldText { Text = "HELLO", Size = 1, Color = Color.White });
            return runtime;
        });

        var glowing = picture.Mean(118, 86, 6, 6);
        var unlit = picture.Mean(196, 86, 6, 6);
        Assert.True(glowing.R > 0.7f && glowing.G < 0.3f, $"The emissive cube shows {glowing}.");
        Assert.True(unlit.Brightness() < 0.02f, $"The cube without light shows {unlit}.");
        // The label's centre falls on row 90 - 1.6 × 156 / 6 ≈ 48, while the cubes' faces start at
        // row 76. A fixed spot could land in a gap between letters, so the brightest pixel along
        // the row counts.
        float brightest = 0;
        for (int x = 130; x < 190; x++)
            brightest = MathF.Max(brightest, picture.At(x, 48).Brightness());
        Assert.True(brightest > 0.8f, "The label's letters stand above the cubes.");
    }

    [Theory]
    [InlineData(0, 0.9f, 0.1f)]
    [InlineData(1, 0.1f, 0.9f)]
    public void ATexturedMaterialFadesFromItsFirstPictureToItsSecond(float mix, float red, float blue)
    {
        var first = Bitmap.Paint(4, 4, _ => Red);
        var second = Bitmap.Paint(4, 4, _ => Blue);
        var picture = window.Render(options =>
        {
            var runtime = TestScenes.Empty(options);
            // Maps the front face's corners at -0.5 and 0.5 to texture coordinates 0 and 1, with v
            // = 0 at the top: (-0.5, 0.5) becomes (0, 0).
            var cube = TestScenes.Cube(Color.White).WithUvs((position, _) => new Vector2(position.X + 0.5f, 0.5f - position.Y));
            // The white, unlit cube adds no tint or shading, so the expected 0.9 and 0.1 are
            // simply the channels of the two painted pictures.
            TestScenes.Thing(cube, new Vector3(0, 0, 4), new Material { Unlit = true, Texture = first, SecondTexture = second, TextureMix = mix });
            return runtime;
        });

        var middle = picture.Mean(157, 87, 6, 6);
        Assert.Equal(red, middle.R, 0.05f);
        Assert.Equal(blue, middle.B, 0.05f);
    }
}
