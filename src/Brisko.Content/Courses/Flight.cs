namespace Brisko.Content.Courses;

/// <summary>The path of a car that leaves a lip with nothing but gravity on it, as the course plans its jumps.</summary>
public readonly record struct Flight(Vector2 Lip, float Degrees, float Speed)
{
    /// <summary>Level gravity lies between 26.4 for the weakest engine and 32; courses are planned for a stock car.</summary>
    public const float DesignGravity = 28;

    public Vector2 Velocity => Polygons.Direction(Degrees) * Speed;

    public Vector2 At(float seconds) => Lip + Velocity * seconds - new Vector2(0, DesignGravity / 2 * seconds * seconds);

    /// <summary>The height of the path where it passes x, or null behind the lip.</summary>
    public float? HeightAt(float x)
    {
        if (Velocity.X <= 0 || x < Lip.X)
            return null;
        return At((x - Lip.X) / Velocity.X).Y;
    }

    /// <summary>Seconds until the path has come down to the height.</summary>
    public float TimeToHeight(float height)
    {
        var v = Velocity;
        float g = DesignGravity;
        float rise = v.Y * v.Y + 2 * g * (Lip.Y - height);
        return rise < 0 ? 0 : (v.Y + MathF.Sqrt(rise)) / g;
    }
}
