using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Whose gas a car's sound and effects follow: the player's accelerate button, or an opponent's replayed drive.</summary>
public static class CarGas
{
    /// <summary>An opponent without a controller never has the gas on.</summary>
    public static bool IsOn(bool opponent, CarController? controller) =>
        opponent ? controller?.IsGhostGasOn ?? false : GameData.Data!.GameEngine.PressingForwardButton;
}
