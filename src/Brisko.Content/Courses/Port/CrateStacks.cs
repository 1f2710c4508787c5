using Brisko.Content.Props;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Stacks of loose wooden crates standing on a course's road, in the car's lane. A crate's origin is its centre, so
/// each row sits a crate higher than the one below, with a hair of air between crates so none starts inside another.
/// </summary>
public static class CrateStacks
{
    /// <summary>Where a stack beside the lane stands in Z: on the road's far half, clear of any car's wheels.</summary>
    public const float BesideTheLane = 2.1f;

    private const float Spacing = Crate.Size + 0.02f;

    /// <summary>
    /// A stack: where its first column stands, how many columns deep along the road, how many crates high, how many
    /// side by side across the road, and the Z of its middle.
    /// </summary>
    public readonly record struct Stack(float X, int Columns, int Rows, int Across = 1, float Z = 0)
    {
        public float ToX => X + Columns * Spacing;
    }

    /// <summary>The centre of every crate of the stacks, on the road under each column.</summary>
    public static IEnumerable<Vector3> Positions(Course course, IEnumerable<Stack> stacks)
    {
        foreach (var stack in stacks)
        {
            for (int column = 0; column < stack.Columns; column++)
            {
                float x = stack.X + (column + 0.5f) * Spacing;
                float ground = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The crate of {course.Name} at x {x} has no road under it.");
                for (int row = 0; row < stack.Rows; row++)
                {
                    for (int side = 0; side < stack.Across; side++)
                        yield return new Vector3(x, ground + 0.01f + (row + 0.5f) * Spacing, stack.Z + (side - (stack.Across - 1) / 2f) * Spacing);
                }
            }
        }
    }

    public static void Place(Course course, IEnumerable<Stack> stacks)
    {
        foreach (var position in Positions(course, stacks))
            PropCatalog.Place(PropNames.Crate, position);
    }
}
