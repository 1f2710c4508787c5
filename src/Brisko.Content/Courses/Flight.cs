using Brisko.Game.Cameras;

namespace Brisko.Content.Courses;

/// <summary>
/// The path of a car that leaves a lip and flies free, as the course plans its jumps. It falls in two phases, as
/// the par car was measured to: while it rises and until it falls at <see cref="PushEndsAt"/>, the air's downward
/// push adds to gravity; after that, gravity alone pulls it. Along the course the air's drag on the player's car
/// slows it as it flies.
/// </summary>
public readonly record struct Flight(Vector2 Lip, float Degrees, float Speed)
{
    /// <summary>Per second, the share of its speed along the course that the car loses in the air.</summary>
    private const float Drag = CarCamera.PlayerCarDrag;

    /// <summary>The level gravity of the par car that courses are planned for; the weakest engine gets 26, the strongest 32.</summary>
    public const float DesignGravity = 26.6f;

    /// <summary>Gravity and the air's downward push together, as long as the push lasts.</summary>
    public const float PushedFall = 46;

    /// <summary>The downward speed at which the air's push stops.</summary>
    public const float PushEndsAt = 12;

    public Vector2 Velocity => Polygons.Direction(Degrees) * Speed;

    /// <summary>Seconds after the lip when the push stops.</summary>
    private float PushSeconds => MathF.Max(0, (Velocity.Y + PushEndsAt) / PushedFall);

    public Vector2 At(float seconds) => Lip + new Vector2(Velocity.X * (1 - MathF.Exp(-Drag * seconds)) / Drag, Rise(seconds));

    /// <summary>The velocity after the seconds.</summary>
    public Vector2 VelocityAt(float seconds)
    {
        float pushed = MathF.Min(seconds, PushSeconds);
        return new Vector2(Velocity.X * MathF.Exp(-Drag * seconds), Velocity.Y - PushedFall * pushed - DesignGravity * (seconds - pushed));
    }

    /// <summary>Seconds after the lip when the path passes x, or null behind the lip and beyond where the drag lets it reach.</summary>
    public float? SecondsAt(float x)
    {
        float share = Velocity.X <= 0 ? 1 : Drag * (x - Lip.X) / Velocity.X;
        if (x < Lip.X || share >= 1)
            return null;
        return -MathF.Log(1 - share) / Drag;
    }

    /// <summary>The height of the path where it passes x, or null where <see cref="SecondsAt"/> is.</summary>
    public float? HeightAt(float x) => SecondsAt(x) is { } seconds ? At(seconds).Y : null;

    /// <summary>Seconds until the path has come down to the height.</summary>
    public float TimeToHeight(float height)
    {
        float drop = Lip.Y - height, t1 = PushSeconds, vy = Velocity.Y;
        float pushed = vy * vy + 2 * PushedFall * drop;
        if (pushed < 0)
            return 0;
        float inPush = (vy + MathF.Sqrt(pushed)) / PushedFall;
        if (inPush <= t1)
            return inPush;
        float left = drop + Rise(t1), down = -VelocityAt(t1).Y;
        return t1 + (-down + MathF.Sqrt(down * down + 2 * DesignGravity * left)) / DesignGravity;
    }

    /// <summary>How far above the lip the path is after the seconds.</summary>
    private float Rise(float seconds)
    {
        float vy = Velocity.Y, pushed = MathF.Min(seconds, PushSeconds), after = seconds - pushed;
        float atEnd = vy * pushed - PushedFall / 2 * pushed * pushed;
        return atEnd + (vy - PushedFall * pushed) * after - DesignGravity / 2 * after * after;
    }
}
