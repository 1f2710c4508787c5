/*
 * Builds a fixed desert scene in code, so that rendering and window tests have something known to
 * draw. Stage makes a runtime and fills it, while Build fills whichever runtime is current, so a
 * runtime must exist before it is called. Build sets the atmosphere, then adds light, terrain,
 * ramp, car, dust and camera as scene objects. Each mesh method fills its own MeshBuilder and
 * returns the result. Surface and Bump give the ground's height to both the ground mesh and the
 * things scattered on it, so a change there moves them together.
 */
namespace Brisko.Desktop.Tests.Fixtures;

/// <summary>
/// A side-on desert strip to judge the renderer by: banded ground, mesas in layers into the fog, a striped ramp and a
/// car-sized body on four wheels, seen as the level camera sees a car in the air.
/// </summary>
public static class DesertFixture
{
    /// <summary>
    /// The camera's position and target are both offsets from this, so moving the car along x takes
    /// the view with it. CarHeight has no such link.
    /// </summary>
    public const float CarX = 6;
    public const float CarHeight = 3.2f;

    private static readonly Color Sand = Color.Hex(0xE9A868);
    private static readonly Color SandLight = Color.Hex(0xF2BE82);
    /// <summary>
    /// Shared by the ground's front face and the mesas. Both index it modulo its length, so colours
    /// can be added or removed freely.
    /// </summary>
    private static readonly Color[] Strata = [Color.Hex(0xD9743F), Color.Hex(0xC25A33), Color.Hex(0xE48B4F), Color.Hex(0xB24A2C)];

    public static Runtime Stage(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Build();
        return runtime;
    }

    /// <summary>Builds the scene into the current game.</summary>
    public static void Build()
    {
        Runtime.Current.Graphics.Atmosphere = new Atmosphere();
        Light();
        Add("Ground", Ground());
        Add("Far desert", FarDesert());
        Add("Mesas", Mesas());
        // The ramp mesh runs from x 0 to 9, so this offset puts its lip at x 0, 6 units behind the
        // car's centre.
        Add("Ramp", Ramp(), position: new Vector3(-9, 0, 0));
        Add("Scatter", Scatter());
        var car = new SceneObject("Car");
        car.Transform.Position = new Vector3(CarX, CarHeight, 0);
        // Tilts the nose up, in the same sense as the ramp's rise.
        car.Transform.Rotation = Rotations.Euler(0, 0, 8);
        car.Add(new MeshRenderer(CarBody(), Material.Glossy));
        foreach (float x in (float[])[-1.4f, 1.35f])
            car.AddChild("Arch", new Vector3(x, -0.2f, 0)).Add(new MeshRenderer(Arch()));
        // Wheels need a child for each corner, whereas the arch mesh already holds both flanks and
        // is added once per axle. Hanging at -0.5 against the arch's -0.2, the wheels droop as
        // they do in the air.
        foreach (float x in (float[])[-1.4f, 1.35f])
        {
            foreach (float z in (float[])[-0.85f, 0.85f])
                car.AddChild("Wheel", new Vector3(x, -0.5f, z)).Add(new MeshRenderer(Wheel()));
        }
        Dust(car);
        Camera();
    }

    private static void Add(string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        thing.Add(new MeshRenderer(mesh, material));
    }

    private static void Light()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Look(new Vector3(-0.35f, -0.75f, 0.55f));
        sun.Add(new Light());
    }

    private static void Camera()
    {
        // The full name is needed because this method is itself called Camera and would hide the
        // type in a member access.
        var camera = new SceneObject("Main Camera") { Tag = Engine.Graphics.Camera.MainTag };
        camera.Transform.Position = new Vector3(CarX - 2.5f, 4.6f, -14);
        camera.Transform.LookAt(new Vector3(CarX + 1.5f, 2.2f, 0));
        camera.Add(new Camera { FieldOfView = 54 });
    }

    /// <summary>The track's strip: a rolling top of small jittered facets, and a front face cut into strata.</summary>
    private static Mesh Ground()
    {
        var mesh = new MeshBuilder(3) { Variation = 0.035f };
        const float step = 2;
        for (float x = -80; x < 160; x += step)
        {
            for (float z = -4; z < 44; z += step)
            {
                // The four corners rarely lie in one plane, so the cell is split into two flat
                // triangles along a to c.
                Vector3 a = Top(x, z), b = Top(x, z + step), c = Top(x + step, z + step), d = Top(x + step, z);
                // The rows starting at z -4, -2 and 0 are light, which marks a pale strip up to z
                // 2 where the car and ramp stand.
                var color = z < 2 ? SandLight : Sand;
                mesh.Triangle(a, b, c, color).Triangle(a, c, d, color);
            }
            // Each boundary between strata is a function of x alone, so that neighbouring columns meet without cracks.
            for (int band = 0; band < 7; band++)
            {
                var (upper0, upper1) = (Boundary(x, band), Boundary(x + step, band));
                var (lower0, lower1) = (Boundary(x, band + 1), Boundary(x + step, band + 1));
                // The colours shift by one every 40 units along x. Adding 100 keeps the index from
                // going negative: x -80 gives 98, and band 0 then takes 98 % 4 = 2.
                mesh.Quad(lower0, upper0, upper1, lower1, Strata[(band + (int)(x / 40 + 100)) % Strata.Length]);
            }
        }
        return mesh.Build();

        // The front edge at z -4 gets no jitter, and Bump is zero there, so it matches Boundary at
        // band 0 exactly and the top meets the face without a gap.
        static Vector3 Top(float x, float z) => new(x, Surface(x) + Bump(x, z) + (z > -4 ? Jitter(x, z) : 0), z);

        static Vector3 Boundary(float x, int band)
        {
            float y = Surface(x);
            // Each layer is 0.8 thick give or take at most 0.5, so it stays between 0.3 and 1.3
            // and boundaries cannot cross.
            for (int k = 0; k < band; k++)
                y -= 0.8f + 0.35f * MathF.Sin(x * 0.37f + k * 1.7f) + 0.15f * MathF.Sin(x * 1.3f + k);
            // Every boundary lies 0.12 nearer the camera than the one above, so the face leans
            // outwards towards its foot.
            return new Vector3(x, y, -4 - 0.12f * band);
        }
    }

    /// <summary>A steady small height for each grid corner, so that neighbouring facets tilt apart.</summary>
    private static float Jitter(float x, float z) => 0.09f * MathF.Sin(x * 12.9898f + z * 78.233f) * MathF.Cos(x * 4.1f - z * 3.7f);

    private static float Surface(float x) => 0.35f * MathF.Sin(x * 0.11f) + 0.2f * MathF.Sin(x * 0.31f + 1);

    /// <summary>
    /// Zero up to z 0 keeps the driving line free of bumps. Beyond it the height fades in and
    /// reaches its full 0.25 swing at z 8.
    /// </summary>
    private static float Bump(float x, float z) => z <= 0 ? 0 : 0.25f * MathF.Sin(x * 0.7f + z) * MathF.Min(z / 8, 1);

    /// <summary>
    /// A flat plain at -0.5 that starts at z 40. The near ground ends at 44, so the two overlap in
    /// depth by 4 units.
    /// </summary>
    private static Mesh FarDesert()
    {
        var mesh = new MeshBuilder(4) { Variation = 0.05f };
        for (float x = -400; x < 600; x += 40)
        {
            for (float z = 40; z < 700; z += 40)
                mesh.Quad(new(x, -0.5f, z), new(x, -0.5f, z + 40), new(x + 40, -0.5f, z + 40), new(x + 40, -0.5f, z), Sand);
        }
        return mesh.Build();
    }

    /// <summary>Flat-topped hills in three rows, each a stack of slabs that step in as they rise.</summary>
    private static Mesh Mesas()
    {
        var mesh = new MeshBuilder(7) { Variation = 0.03f };
        float[] rows = [70, 150, 280];
        for (int row = 0; row < rows.Length; row++)
        {
            // Starts and gaps differ by row so that the hills do not line up: the first row begins
            // at -160 with steps of 95, the second at -123 with steps of 125.
            for (float x = -160 + row * 37; x < 260; x += 95 + row * 30)
            {
                // Farther rows are scaled up to hold their own at a distance. The draws come in
                // sequence from one Random, so adding or reordering one alters the mesas that
                // follow.
                float width = mesh.Random.Range(25, 60) * (1 + row * 0.5f);
                float height = mesh.Random.Range(14, 26) * (1 + row * 0.6f);
                Mesa(mesh, new Vector3(x + mesh.Random.Range(-20, 20), -0.5f, rows[row] + mesh.Random.Range(-10, 10)), width, height);
            }
        }
        return mesh.Build();
    }

    /// <summary>
    /// Stacks five slabs upwards from the foot, each with a freshly drawn outline.
    /// </summary>
    private static void Mesa(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        int slabs = 5;
        float y = foot.Y;
        for (int i = 0; i < slabs; i++)
        {
            // The factors add up to 1.4 + 4 × 0.9 = 5, so the slabs fill the height exactly. A
            // height of 20 gives one of 5.6 and four of 3.6. Changing the slab count breaks this
            // sum.
            float slab = height / slabs * (i == 0 ? 1.4f : 0.9f);
            float inset = i == 0 ? 0 : 0.06f * i;
            var outline = Outline(mesh.Random, width * (1 - inset) / 2, (i == 0 ? 0.55f : 0.45f) * width * (1 - inset) / 2);
            Vector3[] low = [.. outline.Select(p => new Vector3(foot.X + p.X, y, foot.Z + p.Y))];
            // The top ring is the bottom one divided by this, so the lowest slab slopes like a
            // skirt and the others stand almost upright. Both rings come from one outline and so
            // pair up point by point.
            float flare = i == 0 ? 1.18f : 1.02f;
            Vector3[] high = [.. outline.Select(p => new Vector3(foot.X + p.X / flare, y + slab, foot.Z + p.Y / flare))];
            mesh.Loft([low, high], Strata[(i + 1) % Strata.Length]);
            y += slab;
        }
    }

    /// <summary>
    /// One factor scales both coordinates of a point, moving it in or out along its own direction
    /// and roughening the ellipse.
    /// </summary>
    private static Vector2[] Outline(Random random, float halfWidth, float halfDepth) =>
        [.. Polygons.Circle(1, 9, 10).Select(p => new Vector2(p.X * halfWidth, p.Y * halfDepth) * random.Range(0.85f, 1.05f))];

    /// <summary>A timber ramp rising to the right with a striped lip and trusses beneath.</summary>
    private static Mesh Ramp()
    {
        var mesh = new MeshBuilder(5) { Variation = 0.04f };
        var timber = Color.Hex(0x8A5A36);
        var (length, rise, width) = (9f, 3.2f, 3.6f);
        float angle = MathF.Atan2(rise, length) * Maths.RadToDeg;
        // The deck's sloping length: for 9 along and 3.2 up it is about 9.55, at an angle of about
        // 19.6 degrees.
        float run = MathF.Sqrt(length * length + rise * rise);
        // Inside this block shapes are placed in the deck's tilted frame, centred on its middle.
        // The trusses come after it, because they must stand upright in the ramp's own
        // coordinates.
        using (mesh.At(new Vector3(length / 2, rise / 2 + 0.1f, 0), new Vector3(0, 0, angle)))
        {
            mesh.Box(new Vector3(0, 0, 0), new Vector3(run, 0.25f, width), Color.Hex(0x9C6B43));
            for (int i = 0; i < 12; i++)
            {
                var stripe = i % 2 == 0 ? Color.Hex(0xF3C21C) : Color.Hex(0x1D1A22);
                // Twelve equal pieces centred at (i + 0.5) / 12 of the run cover the edge from end
                // to end, on the side facing the camera.
                mesh.Box(new Vector3(-run / 2 + run * (i + 0.5f) / 12, 0, -width / 2 - 0.05f), new Vector3(run / 12, 0.32f, 0.12f), stripe);
            }
        }
        // Posts stand at x 1.5, 4, 6.5 and 9. Each reaches the slope's height there, for example
        // 3.2 × 4.5 / 9 = 1.6 halfway along, and has a brace leaning in from the left.
        for (float x = 1.5f; x <= length; x += 2.5f)
        {
            float top = rise * x / length;
            foreach (float z in (float[])[-width / 2 + 0.3f, width / 2 - 0.3f])
            {
                mesh.Beam(new Vector3(x, -0.5f, z), new Vector3(x, top, z), 0.22f, timber);
                mesh.Beam(new Vector3(x - 2.4f, -0.3f, z), new Vector3(x, top - 0.1f, z), 0.14f, timber);
            }
        }
        return mesh.Build();
    }

    private static Mesh Scatter()
    {
        var mesh = new MeshBuilder(11) { Variation = 0.06f };
        for (int i = 0; i < 60; i++)
        {
            var at = new Vector3(mesh.Random.Range(-60, 140), 0, mesh.Random.Range(2, 38));
            // The height depends on the x and z just drawn, so it is filled in afterwards. The
            // small drop sinks the stone into the ground, whose facets do not follow the formula
            // exactly.
            at.Y = Surface(at.X) + Bump(at.X, at.Z) - 0.1f;
            mesh.Ball(at, new Vector3(0.5f, 0.3f, 0.45f) * mesh.Random.Range(0.5f, 1.6f), Color.Hex(0xB7653F), 6, 0.25f);
        }
        foreach (var (x, z) in new[] { (-14f, 9f), (22f, 14f), (35f, 6f), (-30f, 20f), (48f, 24f) })
            Cactus(mesh, new Vector3(x, Surface(x) - 0.2f, z));
        var grass = Color.Hex(0x9BA83E);
        for (int i = 0; i < 140; i++)
        {
            var at = new Vector3(mesh.Random.Range(-50, 120), 0, mesh.Random.Range(-3, 30));
            at.Y = Surface(at.X) + Bump(at.X, at.Z) - 0.05f;
            for (int blade = 0; blade < 4; blade++)
            {
                var tip = at + new Vector3(mesh.Random.Range(-0.35f, 0.35f), mesh.Random.Range(0.35f, 0.6f), mesh.Random.Range(-0.35f, 0.35f));
                // Blades of a tuft share one root and taper to a tenth of their width. Three sides
                // are enough at this size.
                mesh.Cylinder(at, tip, 0.05f, grass, 3, endRadius: 0.005f);
            }
        }
        return mesh.Build();
    }

    private static void Cactus(MeshBuilder mesh, Vector3 foot)
    {
        var green = Color.Hex(0x3D8C3A);
        mesh.Cylinder(foot, foot + new Vector3(0, 5, 0), 0.45f, green, 8);
        mesh.Ball(foot + new Vector3(0, 5, 0), new Vector3(0.45f, 0.35f, 0.45f), green, 8);
        // The arms start 0.3 from the axis, inside the trunk's radius of 0.45, which hides the
        // joint. They spread along x, so the side-on camera sees both.
        mesh.Tube([foot + new Vector3(0.3f, 2.2f, 0), foot + new Vector3(1.3f, 2.2f, 0), foot + new Vector3(1.3f, 3.6f, 0)], 0.3f, green, 7);
        mesh.Tube([foot + new Vector3(-0.3f, 2.8f, 0), foot + new Vector3(-1.1f, 2.8f, 0), foot + new Vector3(-1.1f, 4.1f, 0)], 0.28f, green, 7);
    }

    /// <summary>A blue coupe lofted through sections along its length, with a dark glasshouse and a white stripe.</summary>
    private static Mesh CarBody()
    {
        var mesh = new MeshBuilder(2);
        var paint = Color.Hex(0x2F6BE0);
        // (x, sill height, shoulder height, half width at the shoulder)
        (float X, float Low, float High, float Half)[] stations =
            [(-2.3f, -0.25f, 0.3f, 0.7f), (-2.2f, -0.4f, 0.48f, 0.86f), (-1.2f, -0.45f, 0.5f, 0.9f), (0.6f, -0.45f, 0.45f, 0.9f),
             (1.7f, -0.42f, 0.36f, 0.88f), (2.3f, -0.3f, 0.22f, 0.8f), (2.4f, -0.15f, 0.1f, 0.7f)];
        // Every section returns ten points in the same order, which lets the loft join neighbours.
        // The near flank has two points more than the far one, to bound the stripe.
        var sections = stations.Select(at => Section(at.X, at.Low, at.High, at.Half)).ToList();
        mesh.Loft(sections, (_, face) => face is 3 or 4 ? Color.Hex(0xF4F4F6) : paint);
        (float X, float Low, float High, float Half)[] glass =
            [(-1.6f, 0.44f, 0.5f, 0.8f), (-1.0f, 0.46f, 1.02f, 0.68f), (0.2f, 0.46f, 1.02f, 0.68f), (1.0f, 0.44f, 0.5f, 0.8f)];
        mesh.Loft([.. glass.Select(at => Cabin(at.X, at.Low, at.High, at.Half))], (_, face) => face == 2 ? paint : Color.Hex(0x1F2C44));
        mesh.Box(new Vector3(-2.35f, 0.62f, 0), new Vector3(0.3f, 0.06f, 1.6f), Color.Hex(0x15151A));
        mesh.Box(new Vector3(2.36f, 0.05f, -0.55f), new Vector3(0.06f, 0.14f, 0.32f), Color.Hex(0xFFF6C8));
        mesh.Box(new Vector3(-2.28f, 0.1f, -0.6f), new Vector3(0.06f, 0.12f, 0.3f), Color.Hex(0xD02020));
        return mesh.Build();

        // A ring round the body at one station: sill, flank, stripe, shoulder and the deck, mirrored across the car.
        static Vector3[] Section(float x, float low, float high, float half) =>
            [new(x, low, -half * 0.92f), new(x, low + (high - low) * 0.55f, -half), new(x, low + (high - low) * 0.62f, -half),
             new(x, low + (high - low) * 0.7f, -half), new(x, high - 0.06f, -half * 0.97f), new(x, high, -half * 0.75f),
             new(x, high, half * 0.75f), new(x, high - 0.06f, half * 0.97f), new(x, low + (high - low) * 0.55f, half), new(x, low, half * 0.92f)];

        static Vector3[] Cabin(float x, float low, float high, float half) =>
            [new(x, low, -half), new(x, high, -half * 0.85f), new(x, high + 0.02f, 0), new(x, high, half * 0.85f), new(x, low, half)];
    }

    private static Mesh Wheel()
    {
        var mesh = new MeshBuilder(9);
        mesh.Cylinder(new Vector3(0, 0, -0.24f), new Vector3(0, 0, 0.24f), 0.62f, Color.Hex(0x1E1E22), 16);
        // Each narrower cylinder is a little longer than the wider one around it, so its ends
        // stand proud and stay visible.
        mesh.Cylinder(new Vector3(0, 0, -0.26f), new Vector3(0, 0, 0.26f), 0.36f, Color.Hex(0xD8DCE4), 12);
        mesh.Cylinder(new Vector3(0, 0, -0.28f), new Vector3(0, 0, 0.28f), 0.09f, Color.Hex(0xE8A020), 8);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            // Five spokes at 18, 90, 162, 234 and 306 degrees, on the camera's side only. They end
            // at 0.34, inside the 0.36 disc.
            var direction = new Vector3(Polygons.Direction(72 * spoke + 18), 0);
            mesh.Beam(new Vector3(0, 0, -0.27f) + direction * 0.08f, new Vector3(0, 0, -0.27f) + direction * 0.34f, 0.07f, Color.Hex(0x6A6E78));
        }
        return mesh.Build();
    }

    /// <summary>The dark hollow of a wheel arch on each flank.</summary>
    private static Mesh Arch()
    {
        var mesh = new MeshBuilder(10);
        // The body is at most 0.9 wide to each side, so a thin disc about 0.905 shows just outside
        // the flank.
        foreach (float z in (float[])[-0.905f, 0.905f])
            mesh.Extrude(Polygons.Circle(0.72f, 12), z - 0.01f, z + 0.01f, Color.Hex(0x101014));
        return mesh.Build();
    }

    /// <summary>
    /// The emitter is a child of the car, so it shares the car's place and tilt, and it points back
    /// and slightly up from the tail.
    /// </summary>
    private static void Dust(SceneObject car)
    {
        var puff = car.AddChild("Dust", new Vector3(-2.3f, -0.3f, 0));
        puff.Transform.Rotation = Rotations.Look(new Vector3(-1, 0.3f, 0));
        puff.Add(new ParticleEmitter
        {
            EmissionRate = 60,
            StartLifetime = 1.2f,
            StartSpeed = 1,
            StartSpeedMax = 3,
            StartSize = 0.6f,
            StartSizeMax = 1.2f,
            EndSizeFactor = 2.5f,
            Spread = 35,
            ColorOverLifetime = new((0, Color.Hex(0xF4DCC0, 0.8f)), (1, Color.Hex(0xF4DCC0, 0))),
        });
    }
}
