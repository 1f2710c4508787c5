namespace Brisko.Game.Arenas.Screens;

/// <summary>The photo finish's shutter: once it has closed and opened, it tells the result screen, on unscaled time.</summary>
public sealed class ShutterAnimation : Component
{
    public const float Seconds = 0.35f;

    public ArenaEndScreen? Screen { get; set; }

    /// <summary>Runs while the shutter shows: 0 open, 1 closed.</summary>
    public Action<float>? Show { get; set; }

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDeltaTime;
        Show?.Invoke(1 - MathF.Abs(2 * Math.Clamp(elapsed / Seconds, 0, 1) - 1));
        if (elapsed < Seconds || Screen is null)
            return;
        Screen.AnimationFinished = true;
    }
}
