namespace Brisko.Engine.Ui;

/// <summary>
/// The root of an interface drawn over the screen. Canvases draw in the order of <see cref="SortOrder"/>, the last
/// on top and first to be hit; a disabled canvas is neither drawn nor hit. Its units are pixels scaled so that the
/// reference resolution fills the screen: by its width, its height, or a mix of the two. A canvas sets its own
/// transform, so it belongs on a root object, or below objects that neither move nor scale; a canvas below another
/// canvas is laid out and drawn as a root of its own.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 scales with the screen's width, 1 with its height; between, a geometric mix.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public RectTransform Rect { get; private set; } = null!;

    /// <summary>The order in which canvases came alive, which breaks ties of sort order.</summary>
    internal long Arrival { get; private set; }

    public static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        float byWidth = MathF.Log2(screen.X / reference.X), byHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * Maths.Clamp01(match));
    }

    /// <summary>Fits the root rectangle to the screen.</summary>
    internal void Fit(Vector2 screen)
    {
        ScaleFactor = ScaleFor(screen, ReferenceResolution, MatchWidthOrHeight);
        Transform.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1);
        Transform.LocalRotation = Quaternion.Identity;
        Rect.Place(Vector2.Zero, screen / ScaleFactor);
    }

    protected internal override void OnCreate() => Rect = Object.Get<RectTransform>() ?? Object.Add<RectTransform>();

    protected internal override void OnEnable()
    {
        Arrival = Runtime.Ui.NextArrival();
        Runtime.Ui.Register(this);
    }

    protected internal override void OnDisable() => Runtime.Ui.Unregister(this);
}
