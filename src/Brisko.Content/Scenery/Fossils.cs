namespace Brisko.Content.Scenery;

/// <summary>
/// Great skeletons where a course asks for them: on a canyon's floor, back along it from where the road crosses it so
/// that the game's camera sees them from the crossing, and elsewhere on the ground behind the road, back far enough never to stand
/// behind the car.
/// </summary>
public static class Fossils
{
    private const float FloorDepth = 30;
    private const float FloorLength = 40;
    private const float GroundDepth = 22;
    private const float GroundLength = 26;

    public static Mesh Build(TerrainLine line, IReadOnlyList<float> spots, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        foreach (float x in spots)
        {
            bool overCanyon = line.Canyons.Any(canyon => x > canyon.FromX && x < canyon.ToX);
            float z = overCanyon ? FloorDepth : GroundDepth;
            float y = TerrainStrip.HeightAt(line, x, z);
            Desert.Bones(mesh, new Vector3(x, y - 0.3f, z), overCanyon ? FloorLength : GroundLength, mesh.Random.Range(-25, 25));
        }
        return mesh.Build();
    }
}
