namespace Brisko.Engine.Graphics;

/// <summary>
/// A picture that a camera draws into and that materials, billboards and the interface can show. The host's copy
/// has its rows from the bottom, as framebuffers do; whoever draws it must turn it the right way up.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Counts the draws into it, so that a reader can tell a fresh picture from a stale one.</summary>
    public int Version { get; internal set; }

    /// <summary>Tells the texture that its camera has drawn into it.</summary>
    public void MarkDrawn() => Version++;
}
