namespace Brisko.Game.Core;

/// <summary>The coin label: it shows the wallet and pulses whenever the coins rise above the highest shown so far.</summary>
public sealed class ComponentHeartbeater : Component
{
    public const float PulseScale = 1.3f;
    public const float HalfPulse = 0.1f;

    private float pulseTime = -1;

    /// <summary>The object that pulses; the label's own when not set.</summary>
    public SceneObject? TheObject { get; set; }

    public int CurrentAmount { get; private set; }

    /// <summary>The text that the label shows.</summary>
    public string CoinText { get; private set; } = "";

    protected override void OnStart()
    {
        CurrentAmount = GameData.Data!.PlayerDataManager.Coins;
        CoinText = CurrentAmount.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }

    protected override void OnLateFrame()
    {
        int coins = GameData.Data!.PlayerDataManager.Coins;
        if (coins > CurrentAmount)
        {
            CurrentAmount = coins;
            pulseTime = 0;
        }
        CoinText = coins.ToString(System.Globalization.CultureInfo.CurrentCulture);
        Pulse();
    }

    /// <summary>Out to the pulse scale with a quadratic ease-out, back with an ease-in.</summary>
    private void Pulse()
    {
        if (pulseTime < 0)
            return;
        pulseTime += Clock.DeltaTime;
        float scale;
        if (pulseTime < HalfPulse)
        {
            float t = pulseTime / HalfPulse;
            scale = 1 + (PulseScale - 1) * (1 - (1 - t) * (1 - t));
        }
        else
        {
            float t = Maths.Clamp01((pulseTime - HalfPulse) / HalfPulse);
            scale = PulseScale - (PulseScale - 1) * t * t;
            if (t >= 1)
                pulseTime = -1;
        }
        var target = (TheObject ?? Object).Transform;
        target.LocalScale = new Vector3(scale, scale, target.LocalScale.Z);
    }
}
