namespace Brisko.Backend.State;

/// <summary>One of a player's four timed safe slots as the server holds it.</summary>
public sealed class SafeSlot
{
    public const int NoKind = -1;

    public int Kind { get; set; } = NoKind;

    public int Arena { get; set; } = NoKind;

    /// <summary>Server instant (ms) at which the opening ends; 0 while the safe is closed.</summary>
    public long OpensMs { get; set; }

    public bool Tutorial { get; set; }

    public bool IsEmpty => Kind == NoKind;

    public bool IsClosed => !IsEmpty && OpensMs == 0;

    public bool IsOpening(long nowMs) => !IsEmpty && OpensMs > nowMs;

    public bool IsOpened(long nowMs) => !IsEmpty && OpensMs != 0 && OpensMs <= nowMs;

    public void Clear()
    {
        Kind = Arena = NoKind;
        OpensMs = 0;
        Tutorial = false;
    }

    /// <summary>The client's text form: "kind_arena" closed ("tutorial_arena" for the tutorial safe), "kind_arena_ms" once started, "" empty.</summary>
    public string ToWire()
    {
        if (IsEmpty)
            return "";
        if (OpensMs == 0)
            return Tutorial ? $"tutorial_{Arena}" : $"{Kind}_{Arena}";
        return $"{Kind}_{Arena}_{OpensMs}";
    }
}
