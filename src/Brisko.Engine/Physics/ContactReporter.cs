using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brisko.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that began to touch in a step. A pair is two colliders, whatever number of
/// triangles or contact points lie between them. Reports go out in the colliders' creation order, so that every
/// run sees the same sequence.
/// </summary>
internal sealed class ContactReporter
{
    private readonly HashSet<(long, long)> touching = [];
    private readonly HashSet<Arbiter> seen = [];

    public void Report(Simulation simulation, List<Rigidbody> bodies, Scenes.Lifecycle lifecycle)
    {
        var meetings = new Dictionary<(long, long), Meeting>();
        seen.Clear();
        foreach (var body in bodies)
        {
            if (body.Body is not { } native)
                continue;
            foreach (var arbiter in native.Contacts)
            {
                if (seen.Add(arbiter))
                    Collect(simulation, arbiter, meetings);
            }
        }

        var began = meetings.Where(pair => !touching.Contains(pair.Key)).OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList();
        touching.Clear();
        touching.UnionWith(meetings.Keys);
        foreach (var meeting in began)
            meeting.Send(lifecycle);
    }

    public void Forget(Collider collider) => touching.RemoveWhere(pair => pair.Item1 == collider.Id || pair.Item2 == collider.Id);

    public void Clear() => touching.Clear();

    private static void Collect(Simulation simulation, Arbiter arbiter, Dictionary<(long, long), Meeting> meetings)
    {
        ref var data = ref arbiter.Handle.Data;
        // The low four bits mark the slots that hold a contact now, the next four those that the last solve used: a
        // predicted contact of a fast body stops it short of the wall and is gone before the step ends.
        uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0 || simulation.OwnerOf(data.Key.Key1) is not { } first || simulation.OwnerOf(data.Key.Key2) is not { } second)
            return;
        // Jitter's normal points from its first body to its second.
        bool firstOnBody1 = simulation.ShapeOf(data.Key.Key1)?.RigidBody == arbiter.Body1;
        var (one, two) = firstOnBody1 ? (first, second) : (second, first);
        var key = one.Id < two.Id ? (one.Id, two.Id) : (two.Id, one.Id);
        if (!meetings.TryGetValue(key, out var meeting))
            meetings[key] = meeting = new Meeting(one.Id < two.Id ? one : two, one.Id < two.Id ? two : one);
        float flip = meeting.A == one ? -1 : 1;

        int order = (TriangleIndex(simulation.ShapeOf(data.Key.Key1)) + TriangleIndex(simulation.ShapeOf(data.Key.Key2))) * 4;
        var (p1, p2) = (arbiter.Body1.Position, arbiter.Body2.Position);
        Add(data.Contact0, ContactData.MaskContact0, 0);
        Add(data.Contact1, ContactData.MaskContact1, 1);
        Add(data.Contact2, ContactData.MaskContact2, 2);
        Add(data.Contact3, ContactData.MaskContact3, 3);

        void Add(in ContactData.Contact contact, uint mask, int slot)
        {
            if ((used & mask) == 0)
                return;
            var point = ((p1 + contact.RelativePosition1 + p2 + contact.RelativePosition2) * 0.5f).ToNumerics();
            meeting.Points.Add((order + slot, point, contact.Normal.ToNumerics() * flip));
        }
    }

    /// <summary>Orders the contacts of a mesh the same way in every run.</summary>
    private static int TriangleIndex(RigidBodyShape? shape) => shape is TriangleShape triangle ? triangle.Index : 0;

    /// <summary>Two colliders that touch; the normals point towards <see cref="A"/>.</summary>
    private sealed class Meeting(Collider a, Collider b)
    {
        public Collider A => a;

        public List<(int Order, Vector3 Point, Vector3 Normal)> Points { get; } = [];

        public void Send(Scenes.Lifecycle lifecycle)
        {
            var velocity = Velocity(a) - Velocity(b);
            Points.Sort((x, y) => x.Order.CompareTo(y.Order));
            var forA = new Collision(a, b, velocity, [.. Points.Select(each => new ContactPoint(each.Point, each.Normal, a, b))]);
            var forB = new Collision(b, a, -velocity, [.. Points.Select(each => new ContactPoint(each.Point, -each.Normal, b, a))]);
            Deliver(lifecycle, a, forA);
            Deliver(lifecycle, b, forB);
        }

        private static Vector3 Velocity(Collider collider) => collider.AttachedRigidbody?.VelocityBefore ?? Vector3.Zero;

        private static void Deliver(Scenes.Lifecycle lifecycle, Collider collider, Collision collision)
        {
            lifecycle.Dispatch(collider.Object, collision, static (component, each) => component.OnCollisionEnter(each));
            if (collider.AttachedRigidbody is { } body && body.Object != collider.Object)
                lifecycle.Dispatch(body.Object, collision, static (component, each) => component.OnCollisionEnter(each));
        }
    }
}
