using System.Text;
using Brisko.Backend.Checks;
using Brisko.Backend.Storage;
using Dapper;

namespace Brisko.Backend.Tree;

/// <summary>The database tree's rows. Paths reaching here have been checked; every value goes in as a parameter.</summary>
public sealed class TreeStore(Database database)
{
    /// <summary>A leaf's raw JSON, or a parent's children as one object; "null" when there is nothing.</summary>
    public async Task<string> GetAsync(TreePath path, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        if (TreeAccess.IsLeaf(path.Kind))
            return await connection.QuerySingleOrDefaultAsync<string>(
                "SELECT value FROM tree WHERE path = @Text", new { path.Text }) ?? "null";
        var children = await connection.QueryAsync<(string Name, string Value)>(
            "SELECT name, value FROM tree WHERE parent = @Text ORDER BY name LIMIT @Max", new { path.Text, Max = Limits.MaxChildren });
        return ToObject(children);
    }

    /// <summary>Children ordered by their sort key, lowest first.</summary>
    public async Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(TreePath path, int limit, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        var rows = await connection.QueryAsync<(string Key, string Value)>(
            "SELECT name, value FROM tree WHERE parent = @Text AND sort_key IS NOT NULL ORDER BY sort_key, name LIMIT @Limit",
            new { path.Text, Limit = limit });
        return [.. rows];
    }

    public async Task SetAsync(TreePath path, string value, double? sortKey, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        await connection.ExecuteAsync(
            """
            INSERT INTO tree (path, parent, name, value, sort_key) VALUES (@Text, @Parent, @Name, @Value, @SortKey)
            ON CONFLICT (path) DO UPDATE SET value = excluded.value, sort_key = excluded.sort_key
            """,
            new { path.Text, path.Parent, path.Name, Value = value, SortKey = sortKey });
    }

    /// <summary>Deletes a node and everything under it; gives the number of leaves removed.</summary>
    public async Task<int> DeleteAsync(TreePath path, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        string prefix = path.Text + "/";
        return await connection.ExecuteAsync(
            "DELETE FROM tree WHERE path = @Text OR substr(path, 1, @Length) = @Prefix",
            new { path.Text, Length = prefix.Length, Prefix = prefix });
    }

    /// <summary>The paths of the leaves under a node, in order.</summary>
    public async Task<IReadOnlyList<string>> ListAsync(TreePath path, int limit, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        string prefix = path.Text + "/";
        var paths = await connection.QueryAsync<string>(
            "SELECT path FROM tree WHERE path = @Text OR substr(path, 1, @Length) = @Prefix ORDER BY path LIMIT @Limit",
            new { path.Text, Length = prefix.Length, Prefix = prefix, Limit = limit });
        return [.. paths];
    }

    /// <summary>Names are checked to plain characters, and values are stored JSON, so joining them is safe.</summary>
    private static string ToObject(IEnumerable<(string Name, string Value)> children)
    {
        var json = new StringBuilder("{");
        foreach ((string name, string value) in children)
            json.Append(json.Length > 1 ? "," : "").Append('"').Append(name).Append("\":").Append(value);
        return json.Append('}').ToString();
    }
}
