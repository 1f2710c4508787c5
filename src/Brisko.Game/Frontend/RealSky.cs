namespace Brisko.Game.Frontend;

/// <summary>The phase at which the sky starts.</summary>
public enum TimeOfDay
{
    Day,
    Night,
}

/// <summary>
/// An endless day and night: the sky mixes two pictures and the sun two colours by one blend, fading sunrise into
/// day, day into sunset, sunset into night and night into sunrise, and holding each phase a while. The side of the
/// mix that cannot be seen takes the next phase's picture, drawn at random from that phase's list.
/// </summary>
public sealed class RealSky : Component
{
    public IReadOnlyList<Texture> SunRise { get; set; } = [];
    public IReadOnlyList<Texture> DayTime { get; set; } = [];
    public IReadOnlyList<Texture> SunSet { get; set; } = [];
    public IReadOnlyList<Texture> NightTime { get; set; } = [];

    public TimeOfDay StartTime { get; set; } = TimeOfDay.Night;
    public float FadeDuration { get; set; } = 20;
    public float DayDuration { get; set; } = 10;
    public float NightDuration { get; set; } = 10;
    public float SunRiseSetDuration { get; set; } = 10;

    /// <summary>Degrees per second about the world's vertical axis.</summary>
    public float SkySpeed { get; set; }

    public Color SunRiseColour { get; set; }
    public Color DayTimeColour { get; set; }
    public Color SunSetColour { get; set; }
    public Color NightTimeColour { get; set; }

    /// <summary>Shown at blend 0 and at blend 1.</summary>
    public Texture? Texture01 { get; private set; }
    public Texture? Texture02 { get; private set; }
    public Color Colour01 { get; private set; }
    public Color Colour02 { get; private set; }

    public float Blend { get; private set; }
    public Color LightColour => Color.Lerp(Colour01, Colour02, Blend);
    public int CurrentCycle { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Hands the blend and the sun's colour to the sky's material and light, every frame.</summary>
    public Action<RealSky>? Apply { get; set; }

    private float counter;

    protected override void OnStart()
    {
        if (StartTime == TimeOfDay.Night)
            (Texture01, Texture02, Colour01, Colour02, CurrentCycle) = (Pick(NightTime), Pick(SunRise), NightTimeColour, SunRiseColour, 0);
        else
            (Texture01, Texture02, Colour01, Colour02, CurrentCycle) = (Pick(DayTime), Pick(SunSet), DayTimeColour, SunSetColour, 2);
        StartRoutine(Phases());
    }

    protected override void OnFrame()
    {
        if (!IsPaused)
            counter += Clock.DeltaTime;
        Blend = FadeDuration > 0 ? PingPong(counter, FadeDuration) / FadeDuration : 0;
        Transform.RotateAround(Transform.Position, Vector3.UnitY, SkySpeed * Clock.DeltaTime);
        Apply?.Invoke(this);
    }

    private IEnumerator<Wait> Phases()
    {
        while (true)
        {
            yield return Wait.Seconds(FadeDuration);
            IsPaused = true;
            float hold = CurrentCycle switch { 0 or 2 => SunRiseSetDuration, 1 => DayDuration, 3 => NightDuration, _ => 0 };
            if (hold > 0)
                yield return Wait.Seconds(hold);
            IsPaused = false;
            CurrentCycle++;
            switch (CurrentCycle)
            {
                case 1: (Texture01, Colour01) = (Pick(DayTime), DayTimeColour); break;
                case 2: (Texture02, Colour02) = (Pick(SunSet), SunSetColour); break;
                case 3: (Texture01, Colour01) = (Pick(NightTime), NightTimeColour); break;
                default: (CurrentCycle, Texture02, Colour02) = (0, Pick(SunRise), SunRiseColour); break;
            }
            yield return Wait.Frame;
        }
    }

    private Texture? Pick(IReadOnlyList<Texture> textures) => textures.Count == 0 ? null : textures[Runtime.EffectsRandom.Next(textures.Count)];

    private static float PingPong(float t, float length) => length - Math.Abs(Maths.Repeat(t, 2 * length) - length);
}
