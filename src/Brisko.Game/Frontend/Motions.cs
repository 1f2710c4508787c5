using Brisko.Engine.Graphics;
using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>Slides buttons in from their right, one after another, when an animation asks by name.</summary>
public sealed class SlideFromRight : Component
{
    public const float StepDelay = 0.05f;

    public IReadOnlyList<SceneObject> ButtonsToMove { get; set; } = [];

    public void MoveButtons()
    {
        for (int i = 0; i < ButtonsToMove.Count; i++)
        {
            var button = ButtonsToMove[i];
            float width = button.Rect().ScreenBounds.Width;
            Runtime.Tweens.MoveXFrom(button, button.Transform.Position.X + width).SetDelay(StepDelay * i);
        }
    }
}

/// <summary>A speech bubble that wobbles to draw the eye; unless always shown, only in half of the cases where it fits.</summary>
public sealed class WobblingBubble : Component
{
    public const float EnableDelay = 1;
    public const float PunchAmount = 0.15f;
    public const float PunchSeconds = 1;
    public const double ShowChance = 0.5;

    public SceneObject? TheSpeechBubble { get; set; }
    public bool UseForAlwaysVisibleItem { get; set; }

    protected override void OnStart()
    {
        if (UseForAlwaysVisibleItem)
        {
            Pulse();
            return;
        }
        TheSpeechBubble?.Active = false;
        var data = Core.GameData.Data!;
        bool nothingToSay = (data.Arena.ArenaTutorialDriven && data.Backend.LoggedIn) || !data.Settings.ShowedUpgradeTutorial
            || !data.LevelDataManager.IsArenaUnlocked() || Runtime.EffectsRandom.NextDouble() >= ShowChance;
        if (!nothingToSay)
            Pulse();
    }

    protected override void OnEnable() => After(EnableDelay, Pulse);

    private void Pulse()
    {
        if (TheSpeechBubble is { } bubble)
            Runtime.Tweens.PunchScale(bubble, new Vector3(PunchAmount, PunchAmount, 0), PunchSeconds).SetLoops(-1);
    }
}

/// <summary>Destroys an effect's object once its particles are gone.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    /// <summary>Also ends an effect that still counts as playing but has no particle left.</summary>
    public bool IsAliveFix { get; set; }

    private ParticleEmitter? ps;

    protected override void OnStart() => ps = Object.Get<ParticleEmitter>() ?? (Object.ChildCount > 0 ? Object.Child(0).Get<ParticleEmitter>() : null);

    protected override void OnFrame()
    {
        if (ps is { } emitter && (!emitter.IsAlive || (IsAliveFix && emitter.IsEmitting && emitter.Particles.Length == 0)))
            Object.Destroy();
    }
}
