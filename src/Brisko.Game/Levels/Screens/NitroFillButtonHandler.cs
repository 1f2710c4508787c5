using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The gauge on the nitro button: the tank in use, shown full when the tanks are whole.</summary>
public sealed class NitroFillButtonHandler : Component
{
    public Image? NitroFillImage { get; set; }

    /// <summary>2.4 tanks show 0.4, 2.0 show full, 0 shows empty.</summary>
    public static float FillOf(float tanks)
    {
        float part = tanks - MathF.Floor(tanks);
        return part == 0 && tanks > 0 ? 1 : Math.Max(part, 0);
    }

    protected override void OnStart()
    {
        NitroFillImage ??= Object.Get<Image>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (NitroFillImage is not null && GameData.Data is { } data)
            NitroFillImage.FillAmount = FillOf(data.PlayerDataManager.NitroLevel);
    }
}
