using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Engine;

/// <summary>Everything that a <see cref="Runtime"/> takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The scene list; a scene's number is its index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Found by type through <see cref="Runtime.Service{T}"/>; the first match wins.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public ILogger Log { get; init; } = NullLogger.Instance;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Lets an exception in a callback escape from the frame, as tests want, instead of logging it.</summary>
    public bool ThrowOnFault { get; init; }
}
