namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// What lines a track behind the road: a gravel run-off, a concrete wall with a catch fence on it, stacks of
/// old tyres at its foot, and flags on tall poles, all standing on the ground and stopping where a gap opens.
/// </summary>
public static class Trackside
{
    private const float RunOffFrom = 3, RunOffTo = 6.5f;
    private const float WallDepth = 7, WallHeight = 1.1f, WallThickness = 0.5f;
    private const float FenceHeight = 3.6f, PostSpacing = 5;
    private const float StepHeight = 0.8f, StepPiece = 0.5f;
    private const float TyreDepth = 5.6f, TyreSpacing = 37, TyresFrom = 110;
    private const float FlagDepth = 9.5f, FlagSpacing = 23, PoleHeight = 9;

    /// <summary>Nothing stands this close to the rim of a gap, so no wall hangs over one.</summary>
    private const float GapMargin = 4;

    /// <param name="ground">The height of the place's ground at an X and Z.</param>
    public static void Build(MeshBuilder mesh, TerrainLine line, Func<float, float, float> ground, float fromX, float toX)
    {
        for (float x = fromX; x < toX; x += PostSpacing)
        {
            if (NearGap(line, x, PostSpacing))
                continue;
            RunOff(mesh, ground, x, x + PostSpacing);
            // Where the ground steps, the wall steps with it in short pieces rather than standing as one slab.
            bool steps = MathF.Abs(ground(x, WallDepth) - ground(x + PostSpacing, WallDepth)) > StepHeight;
            for (float piece = x; piece < x + PostSpacing - 0.01f; piece += steps ? StepPiece : PostSpacing)
                WallPiece(mesh, ground, piece, piece + (steps ? StepPiece : PostSpacing), post: piece == x);
        }
        var random = mesh.Random;
        // The first tyre wall stands past the start, so that none stands right behind the cars on the grid.
        for (float x = fromX + TyresFrom; x < toX; x += TyreSpacing + random.Range(-8, 8))
        {
            if (!NearGap(line, x, 3))
                Tyres(mesh, new Vector3(x, ground(x, TyreDepth), TyreDepth), random.Next(2, 4));
        }
        int flag = 0;
        for (float x = fromX; x < toX; x += FlagSpacing)
        {
            if (!NearGap(line, x, 1))
                Flag(mesh, new Vector3(x, ground(x, FlagDepth), FlagDepth), RacingPalette.Flags[flag++ % RacingPalette.Flags.Length]);
        }
    }

    /// <summary>Whether a piece from x on of the length would reach over a gap's canyon.</summary>
    public static bool NearGap(TerrainLine line, float x, float length) =>
        line.Canyons.Any(canyon => x + length > canyon.FromX - GapMargin && x < canyon.ToX + GapMargin);

    private static void RunOff(MeshBuilder mesh, Func<float, float, float> ground, float x0, float x1)
    {
        var color = RacingPalette.Concrete.Shade(0.92f + 0.06f * ((int)(x0 / 10) % 2));
        mesh.Face([new(x0, ground(x0, RunOffFrom) + 0.08f, RunOffFrom), new(x1, ground(x1, RunOffFrom) + 0.08f, RunOffFrom),
            new(x1, ground(x1, RunOffTo) + 0.08f, RunOffTo), new(x0, ground(x0, RunOffTo) + 0.08f, RunOffTo)], Vector3.UnitY, color);
    }

    /// <summary>A concrete wall with a red and white top, a post and three wires of the catch fence on it.</summary>
    private static void WallPiece(MeshBuilder mesh, Func<float, float, float> ground, float x0, float x1, bool post)
    {
        float h0 = ground(x0, WallDepth), h1 = ground(x1, WallDepth);
        float foot = MathF.Min(h0, h1) - 0.6f, top = MathF.Max(h0, h1) + WallHeight;
        var middle = new Vector3((x0 + x1) / 2, (foot + top) / 2, WallDepth);
        mesh.Box(middle, new Vector3(x1 - x0, top - foot, WallThickness), RacingPalette.Concrete);
        bool red = (int)MathF.Floor(x0 / PostSpacing) % 2 == 0;
        mesh.Box(new Vector3(middle.X, top + 0.1f, WallDepth), new Vector3(x1 - x0, 0.2f, WallThickness + 0.05f), red ? RacingPalette.KerbRed : RacingPalette.KerbWhite);
        var fence = new Vector3(x0, top + 0.2f, WallDepth + 0.1f);
        if (post)
        {
            mesh.Beam(fence, fence + new Vector3(0, FenceHeight, 0), 0.14f, RacingPalette.Steel);
            mesh.Beam(fence + new Vector3(0, FenceHeight, 0), fence + new Vector3(0, FenceHeight + 0.6f, -0.5f), 0.12f, RacingPalette.Steel);
        }
        for (int wire = 1; wire <= 3; wire++)
        {
            float y = fence.Y + FenceHeight * wire / 3.2f;
            mesh.Beam(new Vector3(x0, y, WallDepth + 0.1f), new Vector3(x1, y, WallDepth + 0.1f), 0.04f, RacingPalette.Fence);
        }
    }

    /// <summary>A wall of old tyres in columns, every other one painted white so the wall reads from far off.</summary>
    private static void Tyres(MeshBuilder mesh, Vector3 foot, int high)
    {
        const float Radius = 0.6f, Thickness = 0.45f;
        for (int column = 0; column < 5; column++)
        {
            for (int k = 0; k < high + (column % 2); k++)
            {
                var at = foot + new Vector3((column - 2) * 2 * Radius, Thickness / 2 + k * Thickness - 0.1f, 0);
                var color = (column + k) % 2 == 0 ? RacingPalette.Tyre : RacingPalette.KerbWhite;
                mesh.Cylinder(at - new Vector3(0, Thickness / 2, 0), at + new Vector3(0, Thickness / 2, 0), Radius, color, 10);
            }
        }
    }

    /// <summary>A tall pole with a flag standing out from it, as if in a steady breeze.</summary>
    private static void Flag(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Cylinder(foot - new Vector3(0, 0.4f, 0), foot + new Vector3(0, PoleHeight, 0), 0.09f, RacingPalette.Steel, 6);
        var top = foot + new Vector3(0, PoleHeight - 0.2f, 0);
        mesh.Face([top, top + new Vector3(2.4f, -0.2f, 0.3f), top + new Vector3(2.3f, -1.7f, 0.35f), top + new Vector3(0, -1.5f, 0)], -Vector3.UnitZ, color);
        mesh.Face([top, top + new Vector3(0, -1.5f, 0), top + new Vector3(2.3f, -1.7f, 0.35f), top + new Vector3(2.4f, -0.2f, 0.3f)], Vector3.UnitZ, color.Shade(0.85f));
    }
}
