namespace Brisko.Engine.Graphics;

/// <summary>
/// A view of the scene from its object, looking along the object's +Z. Enabled cameras draw in order of
/// <see cref="Depth"/>, each to the screen or to its <see cref="Target"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float DefaultNear = 0.5f;
    public const float DefaultFar = 1500;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Closer than about 0.5 the depth buffer fights at the far end of a level.</summary>
    public float NearClip { get; set; } = DefaultNear;

    public float FarClip { get; set; } = DefaultFar;

    /// <summary>A bit for each layer whose objects this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    public float Depth { get; set; }

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color Background { get; set; } = Color.Black;

    public ScreenEffects Effects { get; } = new();

    /// <summary>Draws into this picture instead of the screen; null draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main(Runtime runtime) => runtime.Graphics.MainCamera;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The size in pixels that this camera draws to, given the screen's.</summary>
    public Vector2 OutputSize(Display display) => Target is { } target ? new(target.Width, target.Height) : display.Size;

    public Matrix4x4 ViewMatrix()
    {
        Matrix4x4.Decompose(Transform.DrawMatrix, out _, out var rotation, out var position);
        return ClipSpace.View(position, rotation);
    }

    public Matrix4x4 ProjectionMatrix(float aspect) => ClipSpace.Perspective(FieldOfView, aspect, NearClip, FarClip);

    /// <summary>Where a world point shows, in pixels from the top left of the output, with its depth; null behind.</summary>
    public Vector3? WorldToScreen(Vector3 point, Display display)
    {
        var size = OutputSize(display);
        return ClipSpace.ToScreen(point, ViewMatrix() * ProjectionMatrix(size.X / size.Y), size);
    }

    protected internal override void OnEnable() => Runtime.Graphics.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.Cameras.Remove(this);
}
