using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>The parts of one level button that level select fills: number, name, stars or trophy, lock.</summary>
public sealed class LevelButtonView
{
    public required Button Button { get; init; }
    public required Text Number { get; init; }
    public required Text Name { get; init; }
    public required SceneObject Lock { get; init; }

    /// <summary>The three earned-star marks; empty on racing tracks.</summary>
    public IReadOnlyList<SceneObject> Stars { get; init; } = [];

    /// <summary>The racing tracks' trophy, white once won.</summary>
    public Graphic? Trophy { get; init; }
}
