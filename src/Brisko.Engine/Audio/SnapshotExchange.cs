namespace Brisko.Engine.Audio;

/// <summary>
/// Hands snapshots from the game thread to the audio thread without a lock: three buffers, one being written, one
/// being read, and the newest finished one between them. Neither side ever waits for the other.
/// </summary>
internal sealed class SnapshotExchange
{
    private const int Fresh = 4;
    private const int IndexMask = 3;

    private readonly MixSnapshot[] buffers = [new(), new(), new()];
    private int writing;
    private int reading = 1;
    private int between = 2;

    /// <summary>Game thread: the buffer to fill next.</summary>
    public MixSnapshot Writable => buffers[writing];

    /// <summary>Game thread: makes the filled buffer the newest.</summary>
    public void Publish() => writing = Interlocked.Exchange(ref between, writing | Fresh) & IndexMask;

    /// <summary>Audio thread: the newest snapshot, or the last one read when none is newer.</summary>
    public MixSnapshot Latest()
    {
        if ((Volatile.Read(ref between) & Fresh) != 0)
            reading = Interlocked.Exchange(ref between, reading) & IndexMask;
        return buffers[reading];
    }
}
