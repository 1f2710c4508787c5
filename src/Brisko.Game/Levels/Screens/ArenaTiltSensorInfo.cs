using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>A notice in arena scenes for tilt players, whose tilt control the arena switches off; it fades after a while.</summary>
public sealed class ArenaTiltSensorInfo : Component
{
    private const float FadeSeconds = 0.5f;

    public float ShowUntil { get; private set; } = 2.5f;
    public bool StartedTransition { get; private set; }
    public Text? TextComponent { get; private set; }

    protected override void OnStart()
    {
        var data = GameData.Data!;
        if (!data.Settings.SensorControl || !data.GameEngine.IsItArenaLevel())
        {
            Object.Active = false;
            return;
        }
        TextComponent = Object.Get<Text>();
    }

    protected override void OnFrame()
    {
        if (StartedTransition || Clock.TimeSinceSceneLoad <= ShowUntil || TextComponent is null)
            return;
        StartedTransition = true;
        Runtime.Tweens.Fade(Object, 0, FadeSeconds).IgnoreTimeScale();
    }
}
