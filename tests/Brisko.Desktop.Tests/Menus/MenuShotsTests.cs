/*
 * Walks the menu through its screens at three window sizes, saves a picture of each and checks
 * that the texts fit. Every picture gets a MenuGame of its own, prepared with the save state that
 * screen needs, resized, clicked to the right place and left to settle. Problems then reads the
 * runtime's draw list, and ScreenShot draws the same runtime to a file. The window, painter and
 * scene renderer are opened once and shared by all pictures. Findings are gathered and asserted at
 * the end, so one bad screen does not hide the rest.
 */
using Brisko.Desktop.Tests.Screens;
using Brisko.Desktop.Tests.Ui;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Brisko.Desktop.Ui;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Menus;

/// <summary>Draws every menu page and panel in a real window at the sizes the game must hold up at, and saves them.</summary>
[Collection(WindowCollection.Name)]
public sealed class MenuShotsTests(ITestOutputHelper output)
{
    /// <summary>
    /// The shapes differ as well as the sizes: 16:9, a wide one of about 2.37:1, and 4:3.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1080), (1024, 768)];

    /// <summary>Each screen: its name, and the clicks that lead to it from the garage.</summary>
    private static readonly (string Name, Action<MenuGame> Open)[] Screens =
    [
        ("garage", _ => { }),
        ("garage-nitro", _ => { }),
        ("nitro", menu => menu.Click("NitroRow")),
        ("levels", menu => menu.Click("LevelsTab")),
        ("levels-locked", menu => { menu.Click("LevelsTab"); menu.Click("PortTheme"); }),
        ("levels-racing", menu => { menu.Click("LevelsTab"); menu.Click("RacingTheme"); }),
        ("online", menu => menu.Click("OnlineTab")),
        ("shop", menu => menu.Click("ShopTab")),
        ("part-engine", menu => menu.Click("EngineRow")),
        ("part-exhaust", menu => menu.Click("ExhaustRow")),
        ("part-stats", menu => { menu.Click("TiresRow"); menu.Click("StatsButton"); }),
        ("part-locked", menu => { menu.Click("EngineRow"); menu.Click("Part5"); }),
        ("upgrade-list", menu => { menu.Click("EngineRow"); menu.Click("ListView"); }),
        ("upgrade-details", menu => { menu.Click("ExhaustRow"); menu.Click("ListView"); menu.Click("Buy", "Row1"); }),
        ("suspension-list", menu => { menu.Click("SuspensionRow"); menu.Click("SuspensionList"); }),
        ("magnet", menu => menu.Click("MagnetRow")),
        ("paint", menu => { menu.Click("PaintRow"); menu.Click("Paint3"); }),
        ("buy-car", menu => { menu.Click("NextCar"); menu.Click("BuyCar"); }),
        ("settings", menu => menu.Click("Settings")),
        ("name", menu => { menu.Click("Settings"); menu.Click("ChangeName"); }),
        ("delete", menu => { menu.Click("Settings"); menu.Click("DeleteAccount"); }),
        ("info", menu => menu.Click("Info")),
        ("exit", menu => { menu.Click("Info"); menu.Click("Exit"); }),
        ("garage-bus", _ => { }),
        ("daily-tasks", menu => menu.Click("DailyTasksButton")),
        ("daily-event", menu => menu.Click("DailyEventButton")),
    ];

    [Fact]
    public void Every_menu_screen_draws_whole_at_every_size()
    {
        // Without a window there is nothing to draw on, and the test returns without checking
        // anything.
        using var window = ShotWindow.Open(output, "brisko-menu-shots", "Brisko menus");
        if (window is null)
            return;
        string folder = window.Folder;
        var problems = new List<string>();
        using var painter = new UiPainter();
        painter.Load();
        using var world = new SceneRenderer(AssetFolder.Find());
        foreach (var (width, height) in Sizes)
        {
            foreach (var (name, open) in Screens)
            {
                // The nitro layout of the garage shows for a save that has taken nitro into the game; the nitro
                // shop opens once the tenth Arizona level is, and the daily tasks once the arena is unlocked.
                using var menu = new MenuGame(name switch
                {
                    "garage-nitro" or "nitro" => WithNitro,
                    "daily-tasks" or "daily-event" => WithDaily,
                    "garage-bus" => data => (data.PlayerDataManager.CarsOpen[4], data.PlayerDataManager.SelectedCar) = (true, 4),
                    _ => null,
                });
                (menu.Runtime.Display.Width, menu.Runtime.Display.Height) = (width, height);
                // The size is set after the menu was built, and clicks aim at the centre of an
                // object's screen bounds. These frames let the layout take on the new size before
                // the first click.
                menu.Frames(5);
                open(menu);
                menu.Frames(30);
                // AddRange runs the lazy checks to their end here, while the menu is still alive.
                problems.AddRange(Problems(menu.Runtime, $"{name} at {width}x{height}"));
                ScreenShot.Save(menu.Runtime, world, painter, Path.Combine(folder, $"screen-{name}-{width}x{height}.png"));
            }
        }
        // Repeated messages are dropped and at most 40 are shown, which keeps a broad layout
        // failure readable.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(40)));
    }

    /// <summary>
    /// Levels count from zero, so 9 is the tenth.
    /// </summary>
    private static void WithNitro(GameData data)
    {
        data.ShouldShowNitro = true;
        data.LevelDataManager.SetLevelOpen(Theme.EArizona, 9);
    }

    /// <summary>The arena unlocked and a daily event announced, lending car 5.</summary>
    private static void WithDaily(GameData data)
    {
        WithNitro(data);
        data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
        // The end time comes from the running runtime's own clock, so this can only be called once
        // a runtime exists. Five hours ahead keeps the event open while its pictures are taken.
        Game.Daily.DailyEvent.Instance.SetEvent(new Game.Daily.DailyEventData
        {
            EventIndex = 12,
            EventEnds = Runtime.Current.WallClock.GetLocalNow().DateTime.AddHours(5),
            CoinReward = 500,
            NoteReward = 5,
            CarIndex = 5,
            CarDataArray = [3, 3, 3, 3, 0],
            Theme = 0,
            LevelNumber = 2,
        });
    }

    /// <summary>
    /// Looks at texts only, and reports two things: words that do not fit their box, and a box that
    /// is cut by the screen's edge. A single text can be reported for both.
    /// </summary>
    private static IEnumerable<string> Problems(Runtime runtime, string where)
    {
        var screen = new Rect(Vector2.Zero, runtime.Display.Size);
        foreach (var item in runtime.Ui.DrawList)
        {
            // Empty or fully transparent texts show nothing, so their boxes do not matter.
            if (item.Graphic is not Text text || text.Content.Length == 0 || item.Alpha <= 0)
                continue;
            if (!text.Layout.Fits)
                yield return $"At {where}, \"{text.Content}\" in {text.Object.Path} does not fit its box.";
            var bounds = text.Rect.ScreenBounds;
            // A text whose clip area leaves none of it visible, such as a row scrolled out of its
            // list, may lie anywhere. The fit check above has already run for it.
            if (item.Clip != Rect.Everything && item.Clip.Intersect(bounds).Width * item.Clip.Intersect(bounds).Height <= 0)
                continue;
            // One pixel of slack on each side: at 1280 wide, a right edge at 1281 passes and one
            // at 1282 does not.
            bool onScreen = bounds.Min.X >= -1 && bounds.Min.Y >= -1 && bounds.Max.X <= screen.Max.X + 1 && bounds.Max.Y <= screen.Max.Y + 1;
            // A text wholly past the left or right edge is let through as lying on another page.
            // One from x -300 to -20 passes, one from -20 to 80 is reported. Nothing similar holds
            // for the top and bottom, so a text wholly above or below the screen is reported.
            bool offPage = bounds.Max.X < 0 || bounds.Min.X > screen.Max.X;
            if (!onScreen && !offPage)
                yield return $"At {where}, \"{text.Content}\" in {text.Object.Path} lies partly off the screen.";
        }
    }
}
