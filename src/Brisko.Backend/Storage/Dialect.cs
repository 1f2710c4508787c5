namespace Brisko.Backend.Storage;

/// <summary>The two SQL engines differ only in how a row is locked and how the schema is guarded.</summary>
public enum Dialect
{
    Sqlite,
    Postgres,
}
