using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that began to touch in a step. A pair is two colliders, whatever number of
/// triangles or contact points lie between them. Reports go out in the colliders' creation order, so that every
/// run sees the same sequence.
/// </summary>
internal sealed class ContactReporter
{
    private static readonly Comparison<KeyValuePair<(long, long), Meeting>> ByKey = (x, y) => x.Key.CompareTo(y.Key);

    private readonly Dictionary<(long, long), Meeting> began = [];
    private readonly List<KeyValuePair<(long, long), Meeting>> sending = [];
    private HashSet<(long, long)> touching = [], touchingNow = [];

    public void Report(Simulation simulation, List<Rigidbody> bodies, Scenes.Lifecycle lifecycle)
    {
        began.Clear();
        touchingNow.Clear();
        foreach (var body in bodies)
        {
            if (body.Body is not { } native)
                continue;
            // Every moving body has a component, so a pair of two is taken up at its first body only.
            foreach (var arbiter in native.Contacts)
            {
                if (arbiter.Body1 == native || arbiter.Body1.MotionType == MotionType.Static)
                    Collect(simulation, arbiter);
            }
        }
        (touching, touchingNow) = (touchingNow, touching);
        sending.Clear();
        sending.AddRange(began);
        sending.Sort(ByKey);
        foreach (var (_, meeting) in sending)
            meeting.Send(lifecycle);
    }

    public void Forget(Collider collider) => touching.RemoveWhere(pair => pair.Item1 == collider.Id || pair.Item2 == collider.Id);

    public void Clear() => touching.Clear();

    /// <summary>Notes the pair of the arbiter as touching, and gathers its contact points if it has only begun to.</summary>
    private void Collect(Simulation simulation, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // The low four bits mark the slots that hold a contact now, the next four those that the last solve used: a
        // predicted contact of a fast body stops it short of the wall and is gone before the step ends.
        uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0 || simulation.OwnerOf(data.Key.Key1) is not { } first || simulation.OwnerOf(data.Key.Key2) is not { } second)
            return;
        var key = first.Id < second.Id ? (first.Id, second.Id) : (second.Id, first.Id);
        touchingNow.Add(key);
        if (touching.Contains(key))
            return;

        // Jitter's normal points from its first body to its second.
        bool firstOnBody1 = simulation.ShapeOf(data.Key.Key1)?.RigidBody == arbiter.Body1;
        var (one, two) = firstOnBody1 ? (first, second) : (second, first);
        if (!began.TryGetValue(key, out var meeting))
            began[key] = meeting = new Meeting(one.Id < two.Id ? one : two, one.Id < two.Id ? two : one);
        float flip = meeting.A == one ? -1 : 1;
        int order = (TriangleIndex(simulation.ShapeOf(data.Key.Key1)) + TriangleIndex(simulation.ShapeOf(data.Key.Key2))) * 4;
        var centers = arbiter.Body1.Position + arbiter.Body2.Position;
        meeting.Add(data.Contact0, (used & ContactData.MaskContact0) != 0, order, centers, flip);
        meeting.Add(data.Contact1, (used & ContactData.MaskContact1) != 0, order + 1, centers, flip);
        meeting.Add(data.Contact2, (used & ContactData.MaskContact2) != 0, order + 2, centers, flip);
        meeting.Add(data.Contact3, (used & ContactData.MaskContact3) != 0, order + 3, centers, flip);
    }

    /// <summary>Orders the contacts of a mesh the same way in every run.</summary>
    private static int TriangleIndex(RigidBodyShape? shape) => shape is TriangleShape triangle ? triangle.Index : 0;

    /// <summary>Two colliders that touch; the normals point towards <see cref="A"/>.</summary>
    private sealed class Meeting(Collider a, Collider b)
    {
        public Collider A => a;

        private List<(int Order, Vector3 Point, Vector3 Normal)> Points { get; } = [];

        /// <summary>A contact midway between the two bodies' surfaces; the centres are the sum of the bodies' positions.</summary>
        public void Add(in ContactData.Contact contact, bool used, int order, JVector centers, float flip)
        {
            if (!used)
                return;
            var point = (centers + contact.RelativePosition1 + contact.RelativePosition2) * 0.5f;
            Points.Add((order, point.ToNumerics(), contact.Normal.ToNumerics() * flip));
        }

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
