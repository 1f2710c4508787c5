/*
 * Shows one theme's levels and starts the one chosen. OnStart restores the stored theme and
 * opponent, then OpenTheme slides the panels, stores the choice, fills the buttons through
 * SetLevelData and starts HideThemes to tidy up after the slide. Each button leads to OpenLevel,
 * which records the level in the catalog and the game engine before loading the next scene.
 * OnFrame keeps the theme and opponent locks in step with the catalog. SelectedTheme is both a
 * list index and a Theme value, so the panels, levels and theme buttons must follow the enum's
 * order.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend;

/// <summary>
/// The Levels page: one theme's level buttons at a time, the theme tabs, and for Racing the opponents. It keeps no
/// progress of its own, only the theme and opponent on screen, in the preferences.
/// </summary>
public sealed class LevelSelect : Component
{
    public const string ThemeKey = "theme";
    public const string OpponentKey = "opponent";
    public const int Themes = 7;
    public const int Opponents = 7;
    /// <summary>
    /// Longer than SlideSeconds, so a slide can end before HideThemes switches the old panel off.
    /// </summary>
    public const float HideDelay = 0.4f;
    public const float SlideSeconds = 0.35f;
    public const float SelectedTabScale = 1.2f;
    public static readonly Color LockedOpponentTint = new(0.66f, 0.66f, 0.66f, 1);
    public static readonly Color WonTrophy = Color.White;
    public static readonly Color UnwonTrophy = new(0, 0, 0, 0.5f);

    /// <summary>The theme panels in theme order, and the racing opponents' row.</summary>
    public IReadOnlyList<RectTransform> ThemePanels { get; set; } = [];
    public RectTransform? OpponentRow { get; set; }

    /// <summary>Each theme's level buttons, in level order; Racing's are the seven tracks.</summary>
    public IReadOnlyList<IReadOnlyList<LevelButtonView>> Levels { get; set; } = [];

    public IReadOnlyList<SceneObject> ThemeButtons { get; set; } = [];
    public IReadOnlyList<Button> CarButtons { get; set; } = [];
    public IReadOnlyList<Graphic> CarButtonImages { get; set; } = [];
    /// <summary>
    /// Opponent 0 has no entry here: lock k - 1 belongs to opponent k.
    /// </summary>
    public IReadOnlyList<SceneObject> CarButtonLocks { get; set; } = [];

    /// <summary>The lock panels of Port, Street, Golden Gate, Wasteland and Cop Chase, with their two texts.</summary>
    public IReadOnlyList<SceneObject> LockedThemes { get; set; } = [];
    public IReadOnlyList<Text> LockCollectTexts { get; set; } = [];
    public IReadOnlyList<Text> LockCountTexts { get; set; } = [];
    /// <summary>
    /// Runs parallel to ThemeLock.Locked, as do the lock panels and their texts.
    /// </summary>
    public IReadOnlyList<SceneObject> ButtonLocks { get; set; } = [];

    public Text? VersusText { get; set; }

    /// <summary>Sets the versus block's picture to that of an opponent.</summary>
    public Action<int>? ShowOpponentPicture { get; set; }

    public int SelectedTheme { get; private set; }
    public int SelectedOpponent { get; private set; }

    public static LevelSelect? Instance => Runtime.Current.Singleton<LevelSelect>();

    private GameData Data => GameData.Data!;
    private LevelDataManager Catalog => Data.LevelDataManager;
    private IPreferences Preferences => Runtime.Service<IPreferences>();

    public void OpenTheme(int index)
    {
        index = Math.Clamp(index, 0, Themes - 1);
        // Comes before the buttons and locks are filled, since those read which levels are open.
        Catalog.GoThroughLevelsAndOpenIfNecessary();
        // Needed when the theme stays the same, because Slide, which also activates the panel, is
        // then skipped.
        if (index < ThemePanels.Count)
            ThemePanels[index].Object.Active = true;
        // Slide needs the old theme, so SelectedTheme changes only afterwards.
        if (index != SelectedTheme)
            Slide(SelectedTheme, index);
        SelectedTheme = index;
        Preferences.SetInt(ThemeKey, index);
        SetLevelData(index);
        ShowThemeLock(index);
        StartRoutine(HideThemes());
        ScaleButtons();
    }

    public void ChangeOpponent(int index)
    {
        // Clamped because the number later indexes LevelNames.Opponents and offsets the racing
        // levels.
        SelectedOpponent = Math.Clamp(index, 0, Opponents - 1);
        Preferences.SetInt(OpponentKey, SelectedOpponent);
        ScaleButtons();
        SetLevelData((int)Theme.ERacing);
    }

    /// <summary>Starts a level that is open. A closed one only plays the start sound and changes nothing.</summary>
    public void OpenLevel(int index)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.RaceStart);
        var theme = (Theme)SelectedTheme;
        if (!Catalog.GetLevelOpen(theme, index))
            return;
        // Level and theme are set before the scene number is asked for, as that call takes no
        // arguments.
        Catalog.CurrentLevel = index;
        Catalog.CurrentTheme = theme;
        Data.GameEngine.CurrentSceneToLoad = Catalog.GetSceneNumberToLoad();
        if (theme == Theme.ECopChase)
            Log.LogDebug("Trying to open: {Scene}", CopChaseSceneName(index + 1));
        // Racing levels are numbered through all opponents, so whole division gives the opponent:
        // with 7 tracks each, level 16 belongs to opponent 2.
        if (theme == Theme.ERacing)
            Data.GameEngine.OpponentCar = (OpponentCarType)(index / LevelCatalog.RacingTracks);
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }

    /// <summary>
    /// Opening the same theme fills everything again without a slide.
    /// </summary>
    public void Refresh() => OpenTheme(SelectedTheme);

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    /// <summary>
    /// Pads the number to three digits: 7 gives 007, 42 gives 042 and 123 stays as it is.
    /// </summary>
    public static string CopChaseSceneName(int number) =>
        (number < 10 ? "TheCopChaseLevel00" : number < 100 ? "TheCopChaseLevel0" : "TheCopChaseLevel") + number;

    protected override void OnCreate() => Runtime.SetSingleton(this);

    protected override void OnStart()
    {
        // Without a stored key the selection stays 0; a stored value out of range is clamped.
        if (Preferences.HasKey(ThemeKey))
            SelectedTheme = Math.Clamp(Preferences.GetInt(ThemeKey), 0, Themes - 1);
        if (Preferences.HasKey(OpponentKey))
            SelectedOpponent = Math.Clamp(Preferences.GetInt(OpponentKey), 0, Opponents - 1);
        OpenTheme(SelectedTheme);
        foreach (var panel in ThemePanels)
            panel.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        // Stops at the shorter list. A theme counts as locked while its first level is closed.
        for (int i = 0; i < ButtonLocks.Count && i < ThemeLock.Locked.Count; i++)
            SetActive(ButtonLocks[i], !Catalog.GetLevelOpen(ThemeLock.Locked[i], 0));
        // Starts at 1, so opponent 0 is neither locked nor tinted here.
        for (int k = 1; k < Opponents; k++)
        {
            // Tests the opponent's first track: with 7 tracks, opponent 2 starts at level 14.
            bool open = Catalog.GetLevelOpen(Theme.ERacing, LevelCatalog.RacingTracks * k);
            if (k - 1 < CarButtonLocks.Count)
                SetActive(CarButtonLocks[k - 1], !open);
            if (k < CarButtonImages.Count)
                CarButtonImages[k].Color = open ? Color.White : LockedOpponentTint;
        }
    }

    private void SetLevelData(int theme)
    {
        // A theme without a button list is left alone.
        if (theme >= Levels.Count)
            return;
        var buttons = Levels[theme];
        bool racing = theme == (int)Theme.ERacing;
        for (int i = 0; i < buttons.Count; i++)
        {
            var view = buttons[i];
            // For racing, i is the track and level the number across opponents. With 7 tracks,
            // track 3 of opponent 2 is level 17 and its button shows 18, while the name still
            // comes from the track.
            int level = racing ? i + LevelCatalog.RacingTracks * SelectedOpponent : i;
            int stars = Catalog.GetLevelStars((Theme)theme, level);
            bool open = Catalog.GetLevelOpen((Theme)theme, level);
            view.Number.Content = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            view.Name.Content = racing ? LevelNames.RacingTracks[i % LevelNames.RacingTracks.Count] : LevelNames.Of((Theme)theme, i);
            SetActive(view.Lock, !open);
            // Two stars light marks 0 and 1.
            for (int j = 0; j < view.Stars.Count; j++)
                SetActive(view.Stars[j], stars > j);
            if (view.Trophy is not null)
                view.Trophy.Color = stars >= 1 ? WonTrophy : UnwonTrophy;
            // The buttons are filled again on each theme or opponent change; without this, one
            // click would also run the listeners of earlier fills.
            view.Button.OnClick.RemoveAllListeners();
            // The variable level is declared inside the loop, so each listener keeps its own
            // value.
            view.Button.OnClick.AddListener(() => OpenLevel(level));
            view.Button.OnClick.AddListener(Data.GameEngine.ResetButtons);
        }
        if (racing)
        {
            ShowOpponentPicture?.Invoke(SelectedOpponent);
            if (VersusText is not null)
                VersusText.Content = "VS\n" + LevelNames.Opponents[SelectedOpponent];
        }
    }

    private void ShowThemeLock(int index)
    {
        int total = Catalog.TotalStarsAchieved();
        for (int i = 0; i < LockedThemes.Count && i < ThemeLock.Locked.Count; i++)
        {
            var theme = ThemeLock.Locked[i];
            // The panel shows only for the theme on screen, and only while that theme is closed.
            SetActive(LockedThemes[i], (int)theme == index && !Catalog.GetLevelOpen(theme, 0));
            if ((int)theme != index)
                continue;
            if (i < LockCountTexts.Count)
                LockCountTexts[i].Content = ThemeLock.CountText(theme, total);
            if (i < LockCollectTexts.Count)
                LockCollectTexts[i].Content = ThemeLock.CollectText(theme, total);
        }
    }

    private void ScaleButtons()
    {
        for (int i = 0; i < ThemeButtons.Count; i++)
            ThemeButtons[i].Transform.LocalScale = Vector3.One * (i == SelectedTheme ? SelectedTabScale : 1);
        for (int i = 0; i < CarButtons.Count; i++)
        {
            // A button without a mark component is skipped.
            if (CarButtons[i].Object.Get<ISelectableMark>() is { } mark)
                mark.Marked = i == SelectedOpponent;
        }
    }

    /// <summary>The old panel slides out to one side while the new one slides in from the other.</summary>
    private void Slide(int from, int to)
    {
        float width = ThemePanels.Count > 0 ? ThemePanels[0].Width : 0;
        // Going to a higher theme moves everything left: from 1 to 3 at width 800, the old panel
        // goes from 0 to -800 and the new one from 800 to 0.
        float direction = to > from ? -1 : 1;
        if (to == (int)Theme.ERacing)
        {
            foreach (var car in CarButtons)
                car.Object.Active = true;
        }
        SlidePanel(from < ThemePanels.Count ? ThemePanels[from] : null, 0, direction * width);
        SlidePanel(to < ThemePanels.Count ? ThemePanels[to] : null, -direction * width, 0);
        // The opponents' row moves only when Racing is entered or left, in with the new panel or
        // out with the old.
        if (from == (int)Theme.ERacing || to == (int)Theme.ERacing)
            SlidePanel(OpponentRow, to == (int)Theme.ERacing ? -direction * width : 0, to == (int)Theme.ERacing ? 0 : direction * width);
    }

    private void SlidePanel(RectTransform? panel, float fromX, float toX)
    {
        if (panel is null)
            return;
        panel.Object.Active = true;
        panel.AnchoredPosition = new Vector2(fromX, 0);
        // An unfinished slide must end first, or two tweens would write the same position.
        Runtime.Tweens.Kill(panel.Object);
        Runtime.Tweens.Value(panel.Object, () => fromX, toX, SlideSeconds, x => panel.AnchoredPosition = new Vector2(x, 0)).SetEase(Engine.Animation.Ease.OutQuad);
    }

    private IEnumerator<Wait> HideThemes()
    {
        yield return Wait.Seconds(HideDelay);
        for (int i = 0; i < ThemePanels.Count; i++)
        {
            // Reads the theme after the wait, so when themes change quickly a routine started
            // earlier still keeps the latest panel.
            ThemePanels[i].Object.Active = i == SelectedTheme;
            Runtime.Tweens.Kill(ThemePanels[i].Object);
            // Puts hidden panels back to the centre too, since a killed tween leaves its panel
            // wherever it was.
            ThemePanels[i].AnchoredPosition = Vector2.Zero;
        }
        if (OpponentRow is not null)
        {
            Runtime.Tweens.Kill(OpponentRow.Object);
            OpponentRow.AnchoredPosition = Vector2.Zero;
            OpponentRow.Object.Active = SelectedTheme == (int)Theme.ERacing;
        }
    }

    private static void SetActive(SceneObject target, bool active)
    {
        // Writes only on a change, as OnFrame comes through here for each lock on each frame.
        if (target.Active != active)
            target.Active = active;
    }
}
