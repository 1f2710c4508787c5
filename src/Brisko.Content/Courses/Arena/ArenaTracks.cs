namespace Brisko.Content.Courses.Arena;

/// <summary>The arena tracks, one scene each under the arena's own scene number, which the arena's battle loads.</summary>
public static class ArenaTracks
{
    private const string PathPrefix = "_Scenes/";

    /// <summary>Every track, by arena.</summary>
    public static IReadOnlyList<ArenaLayout> Layouts { get; } =
    [
        TheTripleJump.Layout,
        ThePortLift.Layout,
        TheStreetClimb.Layout,
        TheGoldenGateChallenge.Layout,
        TheArizonaGorge.Layout,
        StreetraceOnTheRacks.Layout,
        TheCratesAndTrain.Layout,
        TheGorgeousGorges.Layout,
        TheChallengeOnTheDocks.Layout,
        TheLegendaryFlamingRings.Layout,
    ];

    /// <summary>The scene the list holds under a number, or null where no track has that number.</summary>
    public static SceneDefinition? Numbered(int number) =>
        Layouts.FirstOrDefault(layout => layout.SceneNumber == number) is { } layout ? Scene(layout) : null;

    /// <summary>The track's scene under its name; its number is its place in the scene list.</summary>
    public static SceneDefinition Scene(ArenaLayout layout) =>
        new($"{PathPrefix}{layout.SceneName}", layout.Build) { Preparation = () => [() => _ = layout.Scenery()] };
}
