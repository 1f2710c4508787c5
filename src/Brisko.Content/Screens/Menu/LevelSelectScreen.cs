using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Frontend;
using Brisko.Game.Levels;
using LevelTheme = Brisko.Game.Levels.Theme;
using Theme = Brisko.Content.Screens.Kit.Theme;

namespace Brisko.Content.Screens.Menu;

/// <summary>The Levels page: the theme tabs, a grid of level buttons per theme, the racing tracks and opponents.</summary>
public static class LevelSelectScreen
{
    public const int Columns = 8;
    public const int Rows = 3;
    public const float Spacing = 5;
    public const float ButtonGap = 14;
    public const int ThemeLabelMinSize = 14;
    public const float NameOutline = 2;

    private static readonly string[] ThemeTitles = ["Arizona", "Port", "Street", "Golden Gate", "Wasteland", "Racing", "Cop Chase"];

    /// <summary>The page's lists that a sideways swipe holds still; the grids need none.</summary>
    public static IReadOnlyList<ScrollView> Build(SceneObject page)
    {
        var area = Kit.Kit.Node(page, "Levels");
        area.Stretch(new Vector2(0, 0), new Vector2(1, 1));
        area.SizeDelta = new Vector2(-60, -270);
        area.AnchoredPosition = new Vector2(0, -85);
        var (themeButtons, themeLocks) = ThemeTabs(page);
        var select = page.Add(new LevelSelect());
        var panels = new List<RectTransform>();
        var levels = new List<IReadOnlyList<LevelButtonView>>();
        for (int theme = 0; theme < LevelSelect.Themes; theme++)
        {
            var panel = Kit.Kit.Node(area.Object, ThemeTitles[theme]);
            panels.Add(panel);
            levels.Add(theme == (int)LevelTheme.ERacing ? RacingTracks(panel.Object, select) : Grid(panel.Object, LevelCatalog.LevelCounts[theme]));
        }
        var (row, cars, images, carLocks) = Opponents(page, select);
        var (lockPanels, collect, count) = LockPanels(area.Object);
        select.ThemePanels = panels;
        select.Levels = levels;
        select.ThemeButtons = themeButtons;
        select.ButtonLocks = themeLocks;
        select.OpponentRow = row;
        select.CarButtons = cars;
        select.CarButtonImages = images;
        select.CarButtonLocks = carLocks;
        select.LockedThemes = lockPanels;
        select.LockCollectTexts = collect;
        select.LockCountTexts = count;
        select.VersusText = panels[(int)LevelTheme.ERacing].Object.Child("Versus")!.Child("Name")!.Require<Text>();
        for (int i = 0; i < themeButtons.Count; i++)
        {
            int theme = i;
            MenuParts.OnClick(themeButtons[i].Require<Button>(), () => select.OpenTheme(theme));
        }
        return [];
    }

    private static (IReadOnlyList<SceneObject>, IReadOnlyList<SceneObject>) ThemeTabs(SceneObject page)
    {
        var row = MenuParts.Row(page, "Themes", 1200, 58, new Vector2(0.5f, 1), new Vector2(0, -146));
        var buttons = new List<SceneObject>();
        var locks = new List<SceneObject>();
        var labels = new List<Text>();
        for (int i = 0; i < ThemeTitles.Length; i++)
        {
            var button = Kit.Kit.Button(row.Object, ThemeTitles[i] + "Theme", ThemeTitles[i], Look.Raised);
            button.Object.Child("Label")!.Rect().SizeDelta = new Vector2(-30, -8);
            var label = button.Object.Child("Label")!.Require<Text>();
            label.MinSize = ThemeLabelMinSize;
            labels.Add(label);
            buttons.Add(button.Object);
            if (i is 0 or (int)LevelTheme.ERacing)
                continue;
            var mark = Kit.Kit.Icon(button.Object, "Lock", Icons.Lock, Theme.Money);
            mark.Object.Rect().Place(new Vector2(1, 1), new Vector2(34, 34), new Vector2(6, 12));
            locks.Add(mark.Object);
        }
        MenuParts.Spread(row.Object, 12);
        // The tabs read as one row when their names share a size: the largest at which "Golden Gate" still fits.
        row.Object.Add(new SameTextSize { Texts = labels });
        return (buttons, locks);
    }

    private static List<LevelButtonView> Grid(SceneObject panel, int count)
    {
        var grid = panel.Add(new GridLayout { Columns = Columns, Spacing = new Vector2(Spacing), Centered = true });
        panel.Add(new LevelGridFit { Grid = grid });
        List<LevelButtonView> buttons = [.. Enumerable.Range(0, count).Select(i => LevelButton(panel, i, stars: true))];
        panel.Add(new SameTextSize { Texts = [.. buttons.Select(button => button.Name)] });
        return buttons;
    }

    private static LevelButtonView LevelButton(SceneObject parent, int index, bool stars)
    {
        var cell = parent.AddUiChild($"Level{index + 1}");
        var button = Kit.Kit.Button(cell, "Button", "", Look.Raised);
        button.Object.Rect().Stretch(new Vector2(0, 0.3f), new Vector2(1, 1), 3);
        button.Object.Child("Label")!.Active = false;
        var number = Kit.Kit.Label(button.Object, "Number", "", TextRole.Price);
        number.Object.Rect().Stretch(new Vector2(0.1f, 0.35f), new Vector2(0.9f, 0.95f));
        var row = Kit.Kit.Node(button.Object, "Stars");
        row.Stretch(new Vector2(0.12f, 0.04f), new Vector2(0.88f, 0.36f));
        var marks = new List<SceneObject>();
        var trophy = default(Text);
        if (stars)
        {
            for (int j = 0; j < 3; j++)
            {
                var empty = Kit.Kit.Icon(row.Object, $"Empty{j}", Icons.StarOutline, Theme.MutedText);
                empty.Object.Rect().Stretch(new Vector2(j / 3f, 0), new Vector2((j + 1) / 3f, 1));
                var star = Kit.Kit.Icon(row.Object, $"Star{j}", Icons.Star, Theme.Money);
                star.Object.Rect().Stretch(new Vector2(j / 3f, 0), new Vector2((j + 1) / 3f, 1));
                marks.Add(star.Object);
            }
        }
        else
        {
            trophy = Kit.Kit.Icon(row.Object, "Trophy", Icons.Trophy);
        }
        var lockCover = Kit.Kit.Panel(button.Object, "Lock", Look.Disabled, Theme.Skew);
        lockCover.Object.Rect().Fill();
        lockCover.ShadowColor = Color.Clear;
        var lockIcon = Kit.Kit.Icon(lockCover.Object, "Icon", Icons.Lock);
        lockIcon.Object.Rect().Fill(14);
        var name = Kit.Kit.Label(cell, "Name", "", TextRole.Small);
        name.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 0.3f));
        name.Font = Theme.Body;
        (name.OutlineColor, name.OutlineWidth) = (Theme.Ink, NameOutline);
        return new LevelButtonView { Button = button, Number = number, Name = name, Lock = lockCover.Object, Stars = marks, Trophy = trophy };
    }

    private static List<LevelButtonView> RacingTracks(SceneObject panel, LevelSelect select)
    {
        var tracks = Kit.Kit.Node(panel, "Tracks");
        tracks.Stretch(new Vector2(0, 0.42f), new Vector2(0.72f, 1));
        var grid = tracks.Object.Add(new GridLayout { Columns = 4, Spacing = new Vector2(Spacing), Centered = true });
        tracks.Object.Add(new LevelGridFit { Grid = grid, Columns = 4, Rows = 2, MaxWidth = 200 });
        var views = Enumerable.Range(0, LevelCatalog.RacingTracks).Select(i => LevelButton(tracks.Object, i, stars: false)).ToList();
        var versus = Kit.Kit.Panel(panel, "Versus", Look.Danger);
        versus.Object.Rect().Stretch(new Vector2(0.75f, 0.42f), new Vector2(1, 1), 6);
        var portrait = Kit.Kit.Icon(versus.Object, "Car", Icons.Garage);
        portrait.Object.Rect().Stretch(new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.95f));
        var label = Kit.Kit.Label(versus.Object, "Name", "VS", TextRole.Button);
        label.Object.Rect().Stretch(new Vector2(0.05f, 0.02f), new Vector2(0.95f, 0.45f));
        return views;
    }

    private static (RectTransform, List<Button>, List<Graphic>, List<SceneObject>) Opponents(SceneObject page, LevelSelect select)
    {
        var row = MenuParts.Row(page, "Opponents", 1180, 110, new Vector2(0.5f, 0), new Vector2(0, 40));
        var cars = new List<Button>();
        var images = new List<Graphic>();
        var locks = new List<SceneObject>();
        for (int i = 0; i < LevelSelect.Opponents; i++)
        {
            int index = i;
            var button = Kit.Kit.Button(row.Object, "Opponent" + i, LevelNames.Opponents[i], Look.Raised);
            button.Object.Child("Label")!.Rect().Stretch(new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.45f));
            var car = Kit.Kit.Icon(button.Object, "Car", Icons.Garage);
            car.Object.Rect().Stretch(new Vector2(0.2f, 0.42f), new Vector2(0.8f, 0.95f));
            MenuParts.Mark(button);
            MenuParts.OnClick(button, () => select.ChangeOpponent(index));
            cars.Add(button);
            images.Add(car);
            if (i == 0)
                continue;
            var mark = Kit.Kit.Icon(button.Object, "Lock", Icons.Lock, Theme.Money);
            mark.Object.Rect().Place(new Vector2(1, 1), new Vector2(34, 34), new Vector2(6, 10));
            locks.Add(mark.Object);
        }
        MenuParts.Spread(row.Object, 14);
        return (row, cars, images, locks);
    }

    private static (List<SceneObject>, List<Text>, List<Text>) LockPanels(SceneObject area)
    {
        var panels = new List<SceneObject>();
        var collect = new List<Text>();
        var count = new List<Text>();
        foreach (var theme in ThemeLock.Locked)
        {
            var cover = Kit.Kit.Panel(area, "Locked" + ThemeTitles[(int)theme], Look.Panel, MenuParts.WindowSkew);
            cover.Object.Rect().Place(new Vector2(0.5f), new Vector2(720, 300));
            (cover.Color, cover.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
            var icon = Kit.Kit.Icon(cover.Object, "Lock", Icons.Lock, Theme.Money);
            icon.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(90, 90), new Vector2(0, -20));
            var stars = MenuParts.Label(cover.Object, "Count", "", TextRole.Price, new Vector2(0.5f, 0.5f), new Vector2(400, 64), new Vector2(0, 0));
            stars.Color = Theme.Money;
            var words = MenuParts.Label(cover.Object, "Collect", "", TextRole.Body, new Vector2(0.5f, 0), new Vector2(640, 90), new Vector2(0, 30));
            panels.Add(cover.Object);
            collect.Add(words);
            count.Add(stars);
        }
        return (panels, collect, count);
    }
}

/// <summary>Fits a theme's level grid to its panel: eight columns and three rows, re-fitted when the screen's shape changes.</summary>
public sealed class LevelGridFit : Component
{
    private Vector2 fitted;

    public GridLayout Grid { get; set; } = null!;

    public int Columns { get; set; } = LevelSelectScreen.Columns;

    public int Rows { get; set; } = LevelSelectScreen.Rows;

    public float MaxWidth { get; set; } = 190;

    protected override void OnLateFrame()
    {
        var size = Object.Rect().Size;
        if (size == fitted || size.X <= 0)
            return;
        fitted = size;
        float width = (size.X - Columns * LevelSelectScreen.Spacing) / Columns, height = (size.Y - Rows * LevelSelectScreen.Spacing) / Rows;
        Grid.CellSize = new Vector2(Math.Min(width, MaxWidth), Math.Min(height, width * 1.1f));
    }
}
