using Brisko.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A door that slides out of the way along world z once a car enters its trigger, by a fixed step each frame, and
/// stays open for good.
/// </summary>
public sealed class SlidingDoor : Component
{
    /// <summary>Slides toward −z; otherwise toward +z.</summary>
    public bool SlideRight { get; set; } = true;

    public float AmountToSlide { get; set; } = 5;

    /// <summary>Units per frame, not per second.</summary>
    public float SlideDelta { get; set; } = 0.1f;

    public float StartZ { get; private set; }

    public bool IsSliding { get; private set; }

    protected override void OnStart() => StartZ = Transform.Position.Z;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag.Contains("car", StringComparison.Ordinal))
            IsSliding = true;
        else
            Log.LogDebug("Sliding door entered by {Tag}", other.Object.Tag);
    }

    protected override void OnFrame()
    {
        if (!IsSliding)
            return;
        float z = Transform.Position.Z;
        bool room = SlideRight ? z > StartZ - AmountToSlide : z <= StartZ + AmountToSlide;
        if (room)
            Transform.Position += new Vector3(0, 0, SlideRight ? -SlideDelta : SlideDelta);
        else
            IsSliding = false;
    }
}
