/*
 * Checks the ray queries of the physics world: what a ray meets first, what it lists in full, and
 * which colliders it passes over. Each test sets up its own Stage, adds a floor and some objects,
 * then casts rays and compares the hits by tag, object or distance. Frames are run only where a
 * change has to pass through the runtime first, as after a destroy or a scene load.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class RayTests
{
    private const int CarLayer = 8;

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_the_masked_layers()
    {
        using var stage = new Stage();
        stage.Floor("road");
        var crate = new SceneObject("Crate") { Tag = "box", Layer = CarLayer };
        crate.Transform.Position = new Vector3(2, 1, 0);
        crate.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        var down = -Vector3.UnitY;

        // The crate is 2 high around y = 1, so its top is at 2 and the ray from 10 meets it after
        // 8. The direction is 5 long here and the distance is still 8: it counts world units, not
        // multiples of the direction.
        Assert.True(stage.Physics.Raycast(new Vector3(2, 10, 0), down * 5, out var hit));
        Assert.Equal("box", hit.Tag);
        Assert.Equal(8, hit.Distance, 2);
        Assert.Equal(new Vector3(2, 2, 0), hit.Point, new Vector3Comparer(0.01f));
        Assert.True(hit.Normal.Y > 0.99f);
        Assert.False(hit.IsTrigger);

        // The mask has every bit set but the crate's, so the ray goes through the crate to the
        // floor.
        Assert.True(stage.Physics.Raycast(new Vector3(2, 10, 0), down, out hit, layerMask: ~(1 << CarLayer)));
        Assert.Equal("road", hit.Tag);
        // The crate's top is 8 away, so a limit of 7.9 ends the ray just short of it.
        Assert.False(stage.Physics.Raycast(new Vector3(2, 10, 0), down, out _, maxDistance: 7.9f));
        Assert.False(stage.Physics.Raycast(new Vector3(2, 10, 0), Vector3.UnitY, out _));
    }

    [Fact]
    public void All_hits_name_each_collider_once_triggers_included_and_skip_the_one_the_ray_starts_in()
    {
        using var stage = new Stage();
        stage.Floor("road");
        var coin = new SceneObject("Coin") { Tag = "dollar" };
        coin.Transform.Position = new Vector3(0, 3, 0);
        coin.Add(new SphereCollider { IsTrigger = true });
        var car = Stage.Box("Car", new Vector3(0, 6, 0), new Vector3(2, 1, 4));
        car.Require<Rigidbody>().UseGravity = false;

        // The ray starts at the car's centre, inside its box, and the car must not be listed. The
        // coin's centre is 3 below; the expected 2.5 means a default radius of 0.5.
        var hits = stage.Physics.RaycastAll(new Vector3(0, 6, 0), -Vector3.UnitY, 20);

        Assert.Equal(["dollar", "road"], hits.Select(each => each.Tag));
        Assert.True(hits[0].IsTrigger);
        Assert.Equal(2.5f, hits[0].Distance, 2);
        Assert.True(stage.Physics.Raycast(new Vector3(0, 6, 0), -Vector3.UnitY, out var nearest));
        Assert.Equal("dollar", nearest.Tag);
        Assert.Empty(stage.Physics.RaycastAll(new Vector3(0, 6, 0), -Vector3.UnitY, 20, layerMask: 0));
    }

    /// <summary>
    /// (0, 0) is a corner of four tiles, (12.5, 0) and (-25, 12.5) lie on tile edges, and (12.5,
    /// 12.5) is the middle of a tile, where either diagonal passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12.5f, 0)]
    [InlineData(12.5f, 12.5f)]
    [InlineData(-25, 12.5f)]
    public void A_ray_down_a_seam_of_the_floor_still_meets_it(float x, float z)
    {
        using var stage = new Stage();
        stage.Floor();

        // The floor's tiles are 25 wide, so these rays run along edges and corners shared by triangles.
        Assert.True(stage.Physics.Raycast(new Vector3(x, 2, z), -Vector3.UnitY, out var hit, 3));
        Assert.Equal(2, hit.Distance, 2);
        // Several triangles share the point, yet the floor is one collider and gives one hit.
        Assert.Single(stage.Physics.RaycastAll(new Vector3(x, 2, z), -Vector3.UnitY, 3));
    }

    [Fact]
    public void Deactivated_and_destroyed_objects_leave_the_world_and_a_scene_load_empties_it()
    {
        using var stage = new Stage();
        var floor = stage.Floor();
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 1, 0);
        crate.Add(new BoxCollider());
        var origin = new Vector3(0, 5, 0);

        crate.Active = false;
        // No frame runs between the switch and the ray, so both switching off and on must reach
        // the physics at once.
        Assert.True(stage.Physics.Raycast(origin, -Vector3.UnitY, out var hit));
        Assert.Equal(floor, hit.Object);
        crate.Active = true;
        Assert.True(stage.Physics.Raycast(origin, -Vector3.UnitY, out hit));
        Assert.Equal(crate, hit.Object);

        crate.Destroy();
        stage.Run(1 / 60f);
        Assert.True(stage.Physics.Raycast(origin, -Vector3.UnitY, out hit));
        Assert.Equal(floor, hit.Object);

        stage.Runtime.Scenes.Load("Empty");
        stage.Run(1 / 60f);
        Assert.False(stage.Physics.Raycast(origin, -Vector3.UnitY, out _));
    }
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Two vectors within the tolerance count as equal and must then share a hash, which only a
    /// constant guarantees here.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}
