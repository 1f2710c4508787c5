using Brisko.Content.Resources;
using Brisko.Content.Screens.Arena;
using Brisko.Content.Screens.Loading;
using Brisko.Game.Core;

namespace Brisko.Content.Scenes;

/// <summary>
/// Scene 0: the hub object with the resource lists and the hub, and the loading screen with its view. On a later
/// visit the new hub object removes itself and the first one goes on.
/// </summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";
    public const string HubName = "GameData";
    public const string ScreenName = "LoadingScreen";

    public static SceneDefinition Definition(GameResources resources) => new(Name, () => Build(resources));

    public static void Build(GameResources resources)
    {
        var hub = new SceneObject(HubName);
        // The hub takes the lists that are already on its object when it is created.
        resources.Fill(hub.Add<Res>());
        hub.Add<GameData>().ArenaFinishedCanvas = ArenaResultCanvas.Template;
        new SceneObject(ScreenName).Add<LoadingScreen>();
        LoadingCanvas.Build();
    }
}
