/*
 * Reads the built engine assembly by reflection and fails if it references Raylib or one of the
 * three named Brisko assemblies, or has a type in a Raylib namespace.
 */
namespace Brisko.Engine.Tests.Graphics;

public sealed class EngineIndependenceTests
{
    [Fact]
    public void EngineKnowsNeitherTheWindowNorTheGame()
    {
        var references = typeof(Runtime).Assembly.GetReferencedAssemblies().Select(name => name.Name ?? "").ToList();

        Assert.DoesNotContain(references, name => name.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(references, name => name is "Brisko.Game" or "Brisko.Content" or "Brisko.Desktop");
        Assert.DoesNotContain(typeof(Runtime).Assembly.GetTypes(), type => type.Namespace?.StartsWith("Raylib") == true);
    }
}
