namespace Brisko.Content.Courses;

public enum MarkerKind
{
    /// <summary>Where the car's placeholder stands; the real car is spawned above it.</summary>
    Start,
    Coin,
    Checkpoint,
    Finish,

    /// <summary>A trigger that ends the run when the car falls into it.</summary>
    KillZone,

    /// <summary>Where a racing level's opponent is spawned, beside the car's start.</summary>
    RaceOpponent,
}
