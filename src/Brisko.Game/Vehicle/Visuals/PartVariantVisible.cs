using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Keeps the variant of one part kind that a car shows on the part in use, checking twice a second and switching
/// only when the part differs from the one shown. The sparkle of an upgrade plays at the shown variant.
/// </summary>
public abstract class PartVariantVisible(int kind) : Component
{
    public const float Period = 0.5f;

    private ICarLooks? looks;

    /// <summary>An opponent of an arena or racing level, which shows its drive record's part.</summary>
    public bool UseGhostOpponentImprovements { get; private set; }

    /// <summary>The part shown, or <see cref="PartInUse.None"/> before the first check.</summary>
    public int Shown { get; private set; } = PartInUse.None;

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        UseGhostOpponentImprovements = PartInUse.UsesOpponentParts(Object);
        Every(Period, Check);
    }

    protected abstract void Show(ICarLooks on, int part);

    private void Check()
    {
        if (looks is null)
            return;
        if (Shown != PartInUse.None)
            PartInUse.Sparkle(kind, looks.PartPosition(kind));
        int part = PartInUse.Shown(kind, UseGhostOpponentImprovements, Scenes);
        if (part == PartInUse.None || part == Shown)
            return;
        Shown = part;
        Show(looks, part);
    }
}
