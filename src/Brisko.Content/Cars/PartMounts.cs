namespace Brisko.Content.Cars;

/// <summary>Where a car wears the visible parts, in its own axes.</summary>
/// <param name="Engine">The top of the hood where the engine parts stand out, or the engine bay of an open one.</param>
/// <param name="Tail">The end of the exhaust under the rear bumper.</param>
/// <param name="Stacks">Where upright pipes rise, behind the cab.</param>
/// <param name="Sill">The height and the x of the side pipes under the doors.</param>
public sealed record PartMounts(Vector3 Engine, Vector3 Tail, Vector3 Stacks, Vector2 Sill)
{
    /// <summary>Engine parts grow with it: 1 suits a saloon's hood.</summary>
    public float EngineScale { get; init; } = 1;

    /// <summary>The stacks stand no taller than this above their mount.</summary>
    public float StackHeight { get; init; } = 0.7f;

    /// <summary>The foot of the flag's aerial; by default at the tail, at the height of the stacks.</summary>
    public Vector3? Aerial { get; init; }

    /// <summary>The engine sits behind the cabin, so the parts face back.</summary>
    public bool RearEngine { get; init; }
}
