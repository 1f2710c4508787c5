using Brisko.Backend.Checks;

namespace Brisko.Backend.Tree;

/// <summary>The drive bank's developer tools: seed, clear and inspect. Reached only with the admin key.</summary>
public sealed class DriveBankAdmin
{
    private const int MaxListed = 10_000;
    private readonly TreeStore tree;

    internal DriveBankAdmin(TreeStore tree) => this.tree = tree;

    public Task<string> GetAsync(string path, CancellationToken cancel = default) => tree.GetAsync(TreePath.Parse(path), cancel);

    public Task SetAsync(string path, string? value, CancellationToken cancel = default)
    {
        TreePath checkedPath = TreePath.Parse(path);
        (string json, double? sortKey) = TreeAccess.CheckAdminWrite(checkedPath, Arguments.Parse(value));
        return tree.SetAsync(checkedPath, json, sortKey, cancel);
    }

    /// <summary>Removes a node and everything under it; gives the number of leaves removed.</summary>
    public Task<int> DeleteAsync(string path, CancellationToken cancel = default) => tree.DeleteAsync(TreePath.Parse(path), cancel);

    /// <summary>The paths of the leaves under a node.</summary>
    public Task<IReadOnlyList<string>> ListAsync(string path, int limit = MaxListed, CancellationToken cancel = default) =>
        limit is < 1 or > MaxListed ? throw Arguments.Invalid($"The limit must lie in 1..{MaxListed}.") : tree.ListAsync(TreePath.Parse(path), limit, cancel);
}
