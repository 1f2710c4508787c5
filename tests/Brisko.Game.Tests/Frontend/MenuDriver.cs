using Brisko.Content.Screens.Menu;
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Frontend;

/// <summary>A headless game whose scene 1 is the real menu, clicked through by the names of its buttons.</summary>
public sealed class MenuDriver : IDisposable
{
    private const int SettleFrames = 90;

    /// <summary>The menu selects the tab to return to a tenth of a second after it opens.</summary>
    private const int ReturnTabFrames = 10;

    /// <summary>The driver made the game and its folder, and removes both when disposed.</summary>
    private readonly bool ownsGame = true;

    /// <param name="tutorials">Lets the onboarding walkthroughs start; otherwise they count as already shown.</param>
    public MenuDriver(Action<GameData>? setup = null, bool tutorials = false)
    {
        Game = new GameDriver(Directory.CreateTempSubdirectory("brisko-").FullName, scenes: Scenes);
        Game.Frames(5);
        if (!tutorials)
        {
            Game.Run(() =>
            {
                Game.Data.Settings.SetUpgradeTutorialShown();
                Game.Data.Settings.SetArenaTutorialShown();
            });
        }
        if (setup is not null)
            Game.Run(() => setup(Game.Data));
        Game.LoadThroughLoadingScene(1);
        Game.Frames(ReturnTabFrames);
        Settle();
    }

    /// <summary>Clicks through a game that runs already, such as one wired to a server; its owner disposes it.</summary>
    public MenuDriver(GameDriver game) => (Game, ownsGame) = (game, false);

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
        [GameDriver.DefaultScenes[0], MenuScene.Definition(), .. GameDriver.DefaultScenes.Skip(2)];

    public GameDriver Game { get; }

    public Runtime Runtime => Game.Runtime;

    public GameData Data => Game.Data;

    public PlayerDataManager Player => Game.Player;

    public SceneObject Find(string name) => Runtime.Scenes.Find(name) ?? throw new InvalidOperationException($"No active object {name}.");

    public bool IsShown(string name) => Runtime.Scenes.Find(name) is not null;

    public bool IsShown(string name, string under) => Find(under).SelfAndDescendants().Any(each => each.Name == name && each.ActiveInScene);

    /// <summary>Quits and starts the game again on the same data folder, as a player would.</summary>
    public GameDriver Restart()
    {
        string folder = Game.Folder;
        Game.Run(() => Game.Runtime.Dispose());
        return new GameDriver(folder);
    }

    public T Get<T>(string name) where T : class => Find(name).Require<T>();

    public string TextOf(string path)
    {
        var node = Find(path.Split('/')[0]);
        foreach (string part in path.Split('/').Skip(1))
            node = node.Child(part) ?? throw new InvalidOperationException($"No {part} under {node.Path}.");
        return node.GetInChildren<Text>()!.Content;
    }

    /// <summary>Clicks the middle of the named button, as a player would, then lets the screen settle.</summary>
    public void Click(string name, string? under = null)
    {
        var target = under is null ? Find(name) : Find(under).SelfAndDescendants().First(each => each.Name == name && each.ActiveInScene);
        var button = target.Get<Selectable>() ?? throw new InvalidOperationException($"{name} is no button.");
        Runtime.Tick();
        Assert.True(button.IsInteractable, $"{name} cannot be clicked.");
        var at = target.Rect().ScreenBounds.Center;
        Assert.True(Runtime.Ui.Hit(at)?.Object.SelfAndDescendants().Any() == true && HitsWithin(at, target), $"{name} is covered at {at}.");
        Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(true);
        Runtime.Tick();
        Runtime.Input.ReportPointerButton(false);
        Runtime.Tick();
        Settle();
    }

    public void Press(Key key)
    {
        Runtime.Input.ReportKey(key, true);
        Runtime.Tick();
        Runtime.Input.ReportKey(key, false);
        Runtime.Tick();
        Settle();
    }

    /// <summary>Drags the pointer from one point to another over several frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Runtime.Input.ReportPointerMove(from);
        Runtime.Input.ReportPointerButton(true);
        Runtime.Tick();
        for (int i = 1; i <= steps; i++)
        {
            Runtime.Input.ReportPointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Runtime.Tick();
        }
        Runtime.Input.ReportPointerButton(false);
        Runtime.Tick();
        Settle();
    }

    /// <summary>Runs frames until no tween moves, so that pages stand where they will stay.</summary>
    public void Settle()
    {
        for (int i = 0; i < SettleFrames && (Runtime.Tweens.Count > 0 || i < 3); i++)
            Runtime.Tick();
        Runtime.Input.ReportPointerMove(new Vector2(-100, -100));
        Runtime.Tick();
    }

    public void Dispose()
    {
        if (!ownsGame)
            return;
        Game.Dispose();
        Directory.Delete(Game.Folder, recursive: true);
    }

    private bool HitsWithin(Vector2 at, SceneObject target)
    {
        for (var node = Runtime.Ui.Hit(at)?.Object; node is not null; node = node.Parent)
        {
            if (node == target)
                return true;
        }
        return false;
    }
}
