using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>How the tyre upgrade sizes the wheel: a growth at start and three size classes.</summary>
public sealed partial class Wheel
{
    private const float SmallClassTop = 0.31f;
    private const float MiddleClassTop = 0.71f;

    /// <summary>Per size class: radius, suspension travel, own inertia, and the model's drop below its mount.</summary>
    private static readonly (float Radius, float Travel, float Inertia, float Drop)[] SizeClasses =
    [
        (0.35f, 0.35f, 10, 0),
        (0.57f, 0.5f, 15, -0.25f),
        (0.75f, 0.7f, 25, -0.4f),
    ];

    /// <summary>How far below its mount a wheel of the size class sits.</summary>
    public static float SizeClassDrop(int size) => SizeClasses[Math.Clamp(size, 0, SizeClasses.Length - 1)].Drop;

    /// <summary>The size class, 0 to 2, that a tyre value buys.</summary>
    public static int SizeClassOf(float tireValue) => tireValue <= SmallClassTop ? 0 : tireValue <= MiddleClassTop ? 1 : 2;

    /// <summary>Applies the size class of the tyre in use. Each call scales by <see cref="Testikerroin"/> again.</summary>
    public void SetWheelParameters()
    {
        if (!IsThisChangingTire)
            return;
        TiresSetting = TireValue();
        var garage = Hub.GarageLevels;
        if (Scenes.LoadedNumber == GameData.MainMenuScene && garage is { Length: >= 3 } && garage[2] >= 0)
            TiresSetting = (garage[2] + 1f) / PartKind.PartsPerKind;
        int size = SizeClassOf(TiresSetting);
        if (size != CurrentWheel)
        {
            CurrentWheel = size;
            var chosen = SizeClasses[size];
            Transform.LocalPosition = BaseWheelPosition + new Vector3(0, chosen.Drop, 0);
            (Radius, SuspensionTravel, Inertia) = (chosen.Radius, chosen.Travel, chosen.Inertia);
        }
        Radius *= Testikerroin;
        SuspensionTravel *= Testikerroin;
        Inertia *= Testikerroin;
        if (WheelModelRadius.Length == 3)
            Radius = WheelModelRadius[CurrentWheel];
        if (WheelModelSuspensionTravel.Length == 3)
            SuspensionTravel = WheelModelSuspensionTravel[CurrentWheel];
    }

    /// <summary>Re-applies the tyre and suspension values. Each call grows the wheel again.</summary>
    public void ChangeTire()
    {
        if (!AmIBikeWheel)
            ApplyTireAndSuspension();
    }

    private void ApplyTireAndSuspension()
    {
        float growth = TireGrowth * TireValue();
        Radius *= 1 + growth;
        SuspensionTravel *= 1 + growth;
        Transform.LocalScale += new Vector3(growth);
        SuspensioForceScaler = 1 + SuspensionGain * SuspensionValue();
    }

    /// <summary>An opponent's wheel takes its recorded parts; without a record, and on every other car, the player's.</summary>
    private float TireValue() => UseGhostOpponentImprovements && Record is { } record
        ? PlayerDataManager.GetTireValue(record.W)
        : Hub.PlayerDataManager.GetTireValue();

    private float SuspensionValue() => UseGhostOpponentImprovements && Record is { } record
        ? PlayerDataManager.GetSuspensionValue(record.S)
        : Hub.PlayerDataManager.GetSuspensionValue();
}
