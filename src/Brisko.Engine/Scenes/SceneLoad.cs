namespace Brisko.Engine.Scenes;

/// <summary>A scene load that is under way.</summary>
public sealed class SceneLoad
{
    private readonly IReadOnlyList<Action> preparation;
    private int prepared;

    internal SceneLoad(int number, IReadOnlyList<Action> preparation)
    {
        Number = number;
        this.preparation = preparation;
    }

    /// <summary>0 to 1.</summary>
    public float Progress => IsDone ? 1 : prepared / (preparation.Count + 1f);

    public bool IsDone { get; internal set; }

    internal int Number { get; }

    /// <summary>The next piece of preparation, or null when the scene is ready to be built.</summary>
    internal Action? NextPiece() => prepared < preparation.Count ? preparation[prepared++] : null;
}
