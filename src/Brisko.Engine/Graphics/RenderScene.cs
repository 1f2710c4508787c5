namespace Brisko.Engine.Graphics;

/// <summary>
/// What there is to draw: the enabled renderers, cameras, lights and effects of the running game, and the scene's
/// atmosphere and quality. The host reads it once per drawn frame; the game only writes it.
/// </summary>
public sealed class RenderScene
{
    /// <summary>Shadows reach this far from the camera by default, in world units.</summary>
    public const float DefaultShadowDistance = 100;

    private readonly Queue<Action<Bitmap>> captures = new();

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>0 draws no real-time shadows.</summary>
    public float ShadowDistance { get; set; } = DefaultShadowDistance;

    /// <summary>0 is the plainest; from 2 the screen effects and smooth edges are on.</summary>
    public int QualityLevel { get; set; } = 2;

    public RenderList<MeshRenderer> Renderers { get; } = new();

    public RenderList<Camera> Cameras { get; } = new();

    public RenderList<Light> Lights { get; } = new();

    public RenderList<ParticleEmitter> Emitters { get; } = new();

    public RenderList<SkidMarks> SkidMarks { get; } = new();

    public RenderList<Billboard> Billboards { get; } = new();

    public RenderList<WorldText> Texts { get; } = new();

    /// <summary>The first enabled camera tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.Object.Tag == Camera.MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The first enabled directional light, which is the sun and casts the shadows.</summary>
    public Light? Sun
    {
        get
        {
            foreach (var light in Lights)
            {
                if (light.Kind == LightKind.Directional)
                    return light;
            }
            return null;
        }
    }

    public bool HasCaptureRequests => captures.Count > 0;

    /// <summary>Asks for the screen as it stands at the end of the next drawn frame. A host without a screen never answers.</summary>
    public void RequestCapture(Action<Bitmap> done) => captures.Enqueue(done);

    /// <summary>For the host: hands the drawn screen to everyone who asked for it.</summary>
    public void FulfilCaptures(Bitmap screen)
    {
        while (captures.TryDequeue(out var done))
            done(screen);
    }

    /// <summary>Runs the particles for one logic frame.</summary>
    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        foreach (var emitter in Emitters)
            emitter.Simulate(seconds);
    }
}
