namespace Brisko.Content.Effects;

/// <summary>The one-off effects that the rules make at a place: explosion, fire, sparks, pickups, flips and upgrades.</summary>
public static class EffectTemplates
{
    private static readonly Color Gold = Color.Hex(0xFFC83A);
    private static readonly Color FlipBlue = Color.Hex(0x5AD8FF);

    /// <summary>The wreck's blast: a fireball, sparks and a cloud of soot. The tyres fly off by the car's own visuals.</summary>
    public static Template Explosion { get; } = new("Explosion", root =>
    {
        var up = Rotations.Euler(-90, 0, 0);
        var burst = root.Add(new Burst { Lifetime = 1 });
        burst.With(Emitters.Add(root, "Fireball", default, up, Emitters.Fireball()), 70);
        burst.With(Emitters.Add(root, "Sparks", default, up, Emitters.Sparks(Color.Hex(0xFF9A2A), 16)), 90);
        var soot = Emitters.Add(root, "Soot", new Vector3(0, 0.5f, 0), up, Emitters.Soot(0));
        soot.PlayOnEnable = false;
        burst.With(soot, 18);
    });

    /// <summary>A wreck that burns; the car's health switches it on and off.</summary>
    public static Template CarFire { get; } = new("CarFire", root =>
    {
        var up = Rotations.Euler(-90, 0, 0);
        Emitters.Add(root, "Flames", default, up, Emitters.Flames());
        Emitters.Add(root, "Soot", new Vector3(0, 1, 0), up, Emitters.Soot(14));
    });

    /// <summary>Sparks where metal scrapes or hits.</summary>
    public static Template Sparks { get; } = new("Sparks", root =>
        root.Add(new Burst()).With(Emitters.Add(root, "Sparks", default, Rotations.Euler(-90, 0, 0), Emitters.Sparks()), 40));

    public static Template Coin { get; } = new("CoinEffect", root =>
        root.Add(new Burst()).With(Emitters.Add(root, "Twinkle", default, Rotations.Euler(-90, 0, 0), Emitters.Twinkle(Gold, 0.35f)), 24));

    public static Template Crate { get; } = new("CrateEffect", root =>
    {
        var up = Rotations.Euler(-90, 0, 0);
        root.Add(new Burst { Lifetime = 1 })
            .With(Emitters.Add(root, "Chips", default, up, Emitters.Chips()), 30)
            .With(Emitters.Add(root, "Puff", default, up, Emitters.Puff()), 14);
    });

    /// <summary>A ring of light at the car for every counted flip.</summary>
    public static Template Flip { get; } = new("FlipEffect", root =>
    {
        var ring = Emitters.Twinkle(FlipBlue, 0.5f);
        (ring.Spread, ring.StartSpeed, ring.StartSpeedMax, ring.Gravity) = (180, 5, 6, default);
        root.Add(new Burst()).With(Emitters.Add(root, "Ring", new Vector3(0, 1, 0), Quaternion.Identity, ring), 48)
            .With(Emitters.Add(root, "Stars", new Vector3(0, 1, 0), Rotations.Euler(-90, 0, 0), Emitters.Twinkle(Gold, 0.4f)), 20);
    });

    /// <summary>The golden sparkle that rises from a part just fitted.</summary>
    public static Template Upgrade { get; } = new("UpgradeEffect", root =>
        root.Add(new Burst { Lifetime = 1 })
            .With(Emitters.Add(root, "Sparkle", default, Rotations.Euler(-90, 0, 0), Emitters.Twinkle(Gold, 0.45f)), 40)
            .With(Emitters.Add(root, "Glints", default, Rotations.Euler(-90, 0, 0), Emitters.Twinkle(Color.White, 0.2f)), 30));

    /// <summary>The resource list's miscellaneous templates in their order: 1 is the upgrade effect.</summary>
    public static IReadOnlyList<Template> Miscellaneous { get; } = [Explosion, Upgrade, Coin, Crate, Sparks];
}
