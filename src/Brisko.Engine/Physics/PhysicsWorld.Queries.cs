using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>
/// Rays against solid colliders and triggers alike; a hit tells which it met. A ray that starts inside a collider
/// does not see that collider, so a wheel's ray from inside its car finds the ground.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// A ray exactly along an edge shared by two triangles can slip between them; one nudge finds the surface. Each
    /// world is asked again on its own, as a trigger found in one says nothing of the ground in the other.
    /// </summary>
    private static readonly Vector3 EdgeRetryOffset = new(0.002f, 0, 0.003f);

    private readonly Dictionary<Collider, RaycastHit> allHits = [];
    private int queryMask;
    private Vector3 queryOrigin, queryDirection;
    private DynamicTree.RayCastFilterPre? acceptShape;
    private DynamicTree.RayCastFilterPost? acceptHit, recordHit;

    /// <summary>The nearest collider along the ray within the distance, on the layers of the mask.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        hit = default;
        if (!Begin(origin, direction, layerMask))
            return false;
        float limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        bool found = false;
        foreach (var tree in (ReadOnlySpan<DynamicTree>)[simulation.Solid.DynamicTree, simulation.Triggers.DynamicTree])
        {
            if ((Nearest(tree, origin, limit, out var candidate) || Nearest(tree, origin + EdgeRetryOffset, limit, out candidate))
                && (!found || candidate.Distance < hit.Distance))
                (hit, found) = (candidate, true);
        }
        return found;
    }

    /// <summary>Every collider along the ray within the distance, once each, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit>();
        RaycastAll(origin, direction, hits, maxDistance, layerMask);
        return [.. hits];
    }

    /// <summary>The same into the caller's list, which is cleared first: for rays cast every step.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> into, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        into.Clear();
        if (!Begin(origin, direction, layerMask))
            return;
        allHits.Clear();
        float limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        foreach (var tree in (ReadOnlySpan<DynamicTree>)[simulation.Solid.DynamicTree, simulation.Triggers.DynamicTree])
        {
            int before = allHits.Count;
            All(tree, origin, limit);
            if (allHits.Count == before)
                All(tree, origin + EdgeRetryOffset, limit);
        }
        foreach (var hit in allHits.Values)
            into.Add(hit);
        // Each collider is there once, so distance and then id put them in one order, whatever the dictionary's.
        into.Sort(NearestFirst);
    }

    private static readonly Comparison<RaycastHit> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Id.CompareTo(b.Collider.Id);

    private bool Begin(Vector3 origin, Vector3 direction, int layerMask)
    {
        Refresh();
        (queryMask, queryDirection) = (layerMask, direction.Normalized());
        acceptShape ??= AcceptShape;
        acceptHit ??= AcceptHit;
        recordHit ??= RecordHit;
        return queryDirection != Vector3.Zero && origin.IsFinite();
    }

    private bool Nearest(DynamicTree tree, Vector3 origin, float limit, out RaycastHit hit)
    {
        hit = default;
        queryOrigin = origin;
        var (from, along) = (origin.ToJitter(), queryDirection.ToJitter());
        if (!tree.RayCast(from, along, limit, acceptShape, acceptHit, out var proxy, out var normal, out float lambda)
            || simulation.OwnerOf(proxy) is not { } collider)
            return false;
        hit = Hit(collider, lambda, normal);
        return true;
    }

    private void All(DynamicTree tree, Vector3 origin, float limit)
    {
        queryOrigin = origin;
        tree.RayCast(origin.ToJitter(), queryDirection.ToJitter(), limit, acceptShape, recordHit, out _, out _, out _);
    }

    private RaycastHit Hit(Collider collider, float distance, JVector normal) =>
        new(queryOrigin + queryDirection * distance, normal.ToNumerics(), distance, collider);

    private bool AcceptShape(IDynamicTreeProxy proxy) =>
        simulation.OwnerOf(proxy) is { IsLive: true } collider && (queryMask & (1 << collider.Object.Layer)) != 0;

    private static bool AcceptHit(DynamicTree.RayCastResult result) => result.Lambda > 0 || result.Normal != JVector.Zero;

    /// <summary>Keeps every hit, and turns each down so that the search goes on past it.</summary>
    private bool RecordHit(DynamicTree.RayCastResult result)
    {
        if (AcceptHit(result) && simulation.OwnerOf(result.Entity) is { } collider
            && !(allHits.TryGetValue(collider, out var known) && known.Distance <= result.Lambda))
            allHits[collider] = Hit(collider, result.Lambda, result.Normal);
        return false;
    }
}
