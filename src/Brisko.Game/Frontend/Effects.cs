using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>Turns its object about its own z axis, such as a waiting spinner or a shine.</summary>
public sealed class RotatingUi : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotatingSpeed { get; set; } = 200;

    protected override void OnFrame() => Transform.Rotate(0, 0, -RotatingSpeed * Clock.DeltaTime);
}

/// <summary>Bobs an arrow up and down, a tenth of the screen, for ever.</summary>
public sealed class BounceTheArrow : Component
{
    public const float Share = 0.1f;
    public const float Seconds = 0.35f;

    protected override void OnStart() =>
        Runtime.Tweens.MoveBy(Object, new Vector3(0, -Share * Runtime.Display.Height, 0), Seconds)
            .SetEase(Engine.Animation.Ease.OutSine).SetLoops(-1, Engine.Animation.LoopType.Yoyo);
}

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class AutoDestroyAfterDelay : Component
{
    public float DelayToDestroy { get; set; } = 3;

    protected override void OnStart() => After(DelayToDestroy, Object.Destroy);
}

/// <summary>The logo splash: the two halves slide in, leave again, and the backdrop fades before the object goes.</summary>
public sealed class FadeOut : Component
{
    public const float StayFull = 0.5f;
    public const float InSeconds = 0.6f;
    public const float OutSeconds = 0.4f;

    private float stayFullTimer;
    private bool startFadeOut;

    public Graphic? BGImg { get; set; }
    public SceneObject? UpperLogo { get; set; }
    public SceneObject? LowerLogo { get; set; }

    /// <summary>Alpha lost per sixtieth of a second once fading.</summary>
    public float RateToFade { get; set; } = 0.01f;

    protected override void OnStart()
    {
        float w = Runtime.Display.Width;
        if (UpperLogo is { } upper)
        {
            var at = upper.Transform.Position;
            Runtime.Tweens.MoveFrom(upper, at + new Vector3(w, 0, 0), InSeconds).SetEase(Engine.Animation.Ease.OutQuad).OnComplete(Leave);
        }
        if (LowerLogo is { } lower)
            Runtime.Tweens.MoveFrom(lower, lower.Transform.Position - new Vector3(w, 0, 0), InSeconds).SetEase(Engine.Animation.Ease.OutQuad);
    }

    protected override void OnFrame()
    {
        stayFullTimer += Clock.DeltaTime;
        startFadeOut |= stayFullTimer > StayFull;
        if (!startFadeOut || BGImg is not { } backdrop)
            return;
        backdrop.Alpha -= RateToFade * 60 * Clock.DeltaTime;
        if (backdrop.Alpha <= 0)
            Object.Destroy();
    }

    private void Leave()
    {
        float w = Runtime.Display.Width;
        if (UpperLogo is { } upper)
            Runtime.Tweens.Move(upper, upper.Transform.Position - new Vector3(w, 0, 0), OutSeconds).SetEase(Engine.Animation.Ease.InQuad);
        if (LowerLogo is { } lower)
            Runtime.Tweens.Move(lower, lower.Transform.Position + new Vector3(w, 0, 0), OutSeconds).SetEase(Engine.Animation.Ease.InQuad);
    }
}

/// <summary>Hides another object whenever this one is switched off, and puts that object on the back stack on request.</summary>
public sealed class ItemOnDisabled : Component
{
    public SceneObject? ObjectToDisable { get; set; }

    public void AddToBackStack()
    {
        if (ObjectToDisable is not null)
            Core.GameData.Data!.GameEngine.BackStack.Push(ObjectToDisable);
    }

    protected override void OnDisable() => ObjectToDisable?.Active = false;
}
