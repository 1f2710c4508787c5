using Brisko.Content.Screens.Daily;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// The pictures of the arena screens at the three sizes they must hold up at: the page with safes in each state,
/// its menus, the reward, the arena list, the offline page and the result of a race.
/// </summary>
public sealed class ArenaShots : IShotSource
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public void AddShots(ShotCatalog catalog)
    {
        foreach (var (width, height) in Sizes)
        {
            string size = $"-{width}x{height}";
            Add(catalog, "screen-arena" + size, width, height, _ => { }, 20);
            Add(catalog, "screen-arena-start-safe" + size, width, height, page =>
            {
                ArenaStage.Data.Arena.ChestSlots[1].Opens = DateTime.MinValue;
                page.ChestButtonPressed(0);
            }, 30);
            Add(catalog, "screen-arena-notes-safe" + size, width, height, page => page.ChestButtonPressed(1), 30);
            Add(catalog, "screen-arena-reward" + size, width, height, page => page.OpenChest(2, 320, 3), 30);
            Add(catalog, "screen-arena-reward-open" + size, width, height, page =>
            {
                page.OpenChest(2, 320, 3);
                page.RewardPanel!.GetReward();
            }, 30);
            Add(catalog, "screen-arena-update" + size, width, height, page => page.ForceUpdate(), 20, new StorePage());
            Add(catalog, "screen-arena-info" + size, width, height, page => page.ArenaInfo(), 30);
            Add(catalog, "screen-arena-offline" + size, width, height, _ => ArenaStage.Data.TrackDataManager.DataFromDatabase = null, 700);
            Add(catalog, "screen-arena-tutorial" + size, width, height, _ => Tutorial(0), 30);
            Add(catalog, "screen-arena-tutorial-name" + size, width, height, _ => Tutorial(1), 30);
            Add(catalog, "screen-arena-tutorial-safe" + size, width, height, _ => Tutorial(2), 30);
            catalog.Add(new Shot("screen-arena-result" + size, options => ArenaResultStage.Won(options)) { Width = width, Height = height, Frames = 20 });
            catalog.Add(new Shot("screen-arena-defeat" + size, options => ArenaResultStage.Lost(options)) { Width = width, Height = height, Frames = 20 });
        }
    }

    /// <summary>The arena walkthrough a number of steps in: the welcome, the name, the first safe.</summary>
    private static void Tutorial(int steps)
    {
        var tutorial = TutorialScreen.Build();
        tutorial.StartTutorial(Game.Arenas.Onboarding.Tutorial.ArenaTutorial);
        Runtime.Current.Tick();
        if (steps > 0)
            tutorial.Next();
        Runtime.Current.Tick();
        if (steps > 1)
        {
            tutorial.NameInput!.Content = DailyStage.PlayerName;
            tutorial.SetName();
        }
    }

    private static void Add(ShotCatalog catalog, string name, int width, int height, Action<ArenaCanvasHandler> open, int frames, params object[] services) =>
        catalog.Add(new Shot(name, options =>
        {
            var (runtime, page) = ArenaStage.Start(options with { Services = [.. services, .. options.Services] }, width, height);
            open(page);
            return runtime;
        }) { Width = width, Height = height, Frames = frames });

    /// <summary>A game whose store page has an address, so that the update notice offers its button; it opens nothing.</summary>
    private sealed class StorePage : IWebPages
    {
        public bool Has(string page) => page == WebPageNames.Store;

        public void Open(string page) { }
    }
}
