namespace Brisko.Engine.Graphics;

/// <summary>The table of shots by name. Whoever has things worth seeing adds entries through <see cref="IShotSource"/>.</summary>
public sealed class ShotCatalog
{
    private readonly List<Shot> shots = [];

    public IReadOnlyList<Shot> All => shots;

    public ShotCatalog Add(Shot shot)
    {
        if (shots.Any(each => each.Name == shot.Name))
            throw new ArgumentException($"There is already a shot named {shot.Name}.", nameof(shot));
        shots.Add(shot);
        return this;
    }

    public ShotCatalog Add(string name, Func<RuntimeOptions, Runtime> stage) => Add(new Shot(name, stage));

    /// <summary>The shots that the names ask for, in table order; a name that ends in * asks for all that begin so.</summary>
    /// <param name="unmatched">The names that match no shot.</param>
    public List<Shot> Select(IReadOnlyList<string> names, out List<string> unmatched)
    {
        unmatched = [.. names.Where(name => !shots.Any(shot => Matches(name, shot.Name)))];
        return names.Count == 0 ? [.. shots] : [.. shots.Where(shot => names.Any(name => Matches(name, shot.Name)))];
    }

    private static bool Matches(string pattern, string name) =>
        pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;
}
