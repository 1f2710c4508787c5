using Brisko.Engine.Ui;
using Brisko.Game.Core;
using System.Globalization;

namespace Brisko.Content.Screens.Level;

/// <summary>Writes the nitro in hand, in tanks with one decimal.</summary>
public sealed class NitroTanksText : Component
{
    public Text Words { get; set; } = null!;

    protected override void OnFrame()
    {
        if (GameData.Data is { } data)
            Words.Content = $"{PauseNitro.Tanks}: {data.PlayerDataManager.NitroLevel.ToString("0.0", CultureInfo.InvariantCulture)}";
    }
}
