using Brisko.Game.Core;

namespace Brisko.Game.Arenas.Screens;

/// <summary>A label that shows in arena races only.</summary>
public sealed class SetIDVisibility : Component
{
    protected override void OnStart()
    {
        if (!GameData.Data!.GameEngine.IsItArenaLevel())
            Object.Active = false;
    }
}
