namespace Brisko.Content.Courses;

/// <summary>
/// A level's scenery, built on first use and kept while it is among the last few asked for: a restart, or the level
/// the loading screen prepared, finds it ready, while a long run through many levels does not hold every level's
/// meshes. Scenery that was let go is built again the same from its seed. Safe from the loading screen's thread.
/// </summary>
public sealed class RecentScenery<T> : SceneryKeeper.IKept where T : class
{
    private readonly Func<T> build;
    private readonly SceneryKeeper keeper;
    private T? value;

    /// <param name="keeper">Which sceneries it shares its places with; every level's by default.</param>
    public RecentScenery(Func<T> build, SceneryKeeper? keeper = null) => (this.build, this.keeper) = (build, keeper ?? SceneryKeeper.Levels);

    public T Value
    {
        get
        {
            lock (keeper)
            {
                value ??= build();
                keeper.Touch(this);
                return value;
            }
        }
    }

    void SceneryKeeper.IKept.Drop() => value = null;
}

/// <summary>The sceneries kept, newest first; the oldest is let go when there are more than its places.</summary>
public sealed class SceneryKeeper(int places)
{
    /// <summary>Every theme's levels: the one being played, the one the loading screen prepares next, and one to go back to.</summary>
    public static SceneryKeeper Levels { get; } = new(3);

    private readonly List<IKept> newest = [];

    internal interface IKept
    {
        void Drop();
    }

    /// <summary>Called under the keeper's lock.</summary>
    internal void Touch(IKept scenery)
    {
        newest.Remove(scenery);
        newest.Insert(0, scenery);
        while (newest.Count > places)
        {
            newest[^1].Drop();
            newest.RemoveAt(newest.Count - 1);
        }
    }
}
