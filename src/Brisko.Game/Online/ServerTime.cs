namespace Brisko.Game.Online;

/// <summary>
/// Server times are milliseconds since 1970 UTC. The game compares them with the local clock as plain dates and
/// times, through the offset of one reply: local now minus the reply's "time".
/// </summary>
public static class ServerTime
{
    public static DateTime ToDateTime(long milliseconds)
    {
        long clamped = Math.Clamp(milliseconds, 0, (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds - 1);
        return new DateTime(DateTime.UnixEpoch.Ticks + clamped * TimeSpan.TicksPerMillisecond, DateTimeKind.Unspecified);
    }

    /// <summary>What to add to a server time to get the matching local time.</summary>
    public static TimeSpan Offset(DateTime localNow, long serverNowMilliseconds) => localNow - ToDateTime(serverNowMilliseconds);

    /// <summary>A server time on the local clock; saturates rather than overflows.</summary>
    public static DateTime ToLocal(long milliseconds, TimeSpan offset)
    {
        DateTime server = ToDateTime(milliseconds);
        long ticks = Math.Clamp(server.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Unspecified);
    }
}
