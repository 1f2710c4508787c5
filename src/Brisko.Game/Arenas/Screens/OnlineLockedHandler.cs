using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Arenas.Screens;

/// <summary>Hides the locked arena's hint once the tenth Arizona level is open.</summary>
public sealed class OnlineLockedHandler : Component
{
    public const int HintUntilLevel = 9;

    public SceneObject? HelperChild { get; set; }

    protected override void OnStart()
    {
        if (HelperChild is not null && GameData.Data!.LevelDataManager.GetLevelOpen(Theme.EArizona, HintUntilLevel))
            HelperChild.Active = false;
    }
}
