using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Arenas.Onboarding;

/// <summary>
/// The two walkthroughs over the menu, once per installation: the engine upgrade (to the part shop, two upgrades,
/// back to the levels) and the arena (welcome, a name, the first safe, the first race). A state machine on
/// <see cref="Status"/>, moved by its own frame step, the next button and the name panel.
/// </summary>
public sealed partial class Tutorial : Component
{
    public const int UpgradeTutorial = 0;
    public const int ArenaTutorial = 1;

    /// <summary>Screens narrower than this get the first figure placed further in.</summary>
    public const float NarrowAspect = 1.66666f;

    public int Status { get; private set; } = -1;
    public int TutorialType { get; private set; } = ArenaTutorial;

    /// <summary>Everything the walkthroughs show; the object itself stays active so that the menu finds it.</summary>
    public SceneObject? Overlay { get; set; }

    public Text? BubbleText { get; set; }
    public Text? BubbleText3 { get; set; }
    public Text? BubbleText4 { get; set; }
    public SceneObject? Girl { get; set; }
    public SceneObject? Girl3 { get; set; }
    public SceneObject? Girl4 { get; set; }
    public SceneObject? NextButton { get; set; }
    public SceneObject? FinishButton { get; set; }
    public SceneObject? ChangeNamePanel { get; set; }
    public InputField? NameInput { get; set; }

    /// <summary>The arrows: 0 the engine row, 1 the upgrade button, the way back to the levels.</summary>
    public IReadOnlyList<SceneObject> Arrows { get; set; } = [];
    public SceneObject? PlayArrow { get; set; }

    /// <summary>The arena's arrows: 0 the race button, 1 and 2 the first safe, 3 the free safe, 4 the victory safe, 5 the safe's way on.</summary>
    public IReadOnlyList<SceneObject> Arrows2 { get; set; } = [];

    /// <summary>Poses the figures; 1 points, 4 cheers.</summary>
    public Action<SceneObject, int>? Pose { get; set; }

    /// <summary>Places the figures for a walkthrough that starts, since the garage and the arena page leave room in different places.</summary>
    public Action<int>? PlaceGuides { get; set; }

    /// <summary>Names of the controls that each walkthrough leaves usable, or hands over step by step.</summary>
    public string EngineButtonName { get; set; } = "EngineRow";
    public string LevelsTabName { get; set; } = "LevelsTab";
    public string FirstSafeName { get; set; } = "Safe0";
    public string RaceButtonName { get; set; } = "Battle";

    /// <summary>The layers whose controls the walkthroughs lock; dialogs stay usable.</summary>
    public IReadOnlyList<string> LockedLayers { get; set; } = [];

    private readonly List<Selectable> locked = [];
    private bool nameAsked;

    private static GameData Data => GameData.Data!;

    /// <summary>Starts walkthrough 0 (engine upgrade) or 1 (arena).</summary>
    public void StartTutorial(int tutorial)
    {
        if (Runtime.Display.Width / (float)Math.Max(1, Runtime.Display.Height) < NarrowAspect)
            Girl?.Rect().Stretch(new Vector2(0.4f, 0), Girl.Rect().AnchorMax);
        TutorialType = tutorial;
        PlaceGuides?.Invoke(tutorial);
        Overlay?.Active = true;
        Girl4?.Active = false;
        HideArrows();
        if (tutorial == ArenaTutorial)
        {
            Status = 10;
            FinishButton?.Active = false;
            Girl?.Active = false;
            Girl3?.Active = true;
            Data.GameEngine.ShowingArenaTutorial = true;
            BubbleText3?.Content = TutorialTexts.Strings[9];
            LockAllBut();
            NextButton?.Active = true;
        }
        else
        {
            Girl?.Active = true;
            Girl3?.Active = false;
            NextButton?.Active = false;
            Status = 0;
            BubbleText?.Content = TutorialTexts.Strings[0];
            Data.GameEngine.ShowingUpgradeTutorial = true;
            LockAllBut(EngineButtonName);
        }
    }

    /// <summary>The next button.</summary>
    public void Next()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Status++;
    }

    /// <summary>The name panel's confirm: 1 to 15 letters are kept and sent to the backend.</summary>
    public void SetName()
    {
        string name = (NameInput?.Content ?? "").Trim();
        if (name.Length == 0)
        {
            BubbleText3?.Content = TutorialTexts.EmptyName;
            return;
        }
        if (name.Length > PlayerDataManager.MaxPlayerNameLength)
        {
            BubbleText3?.Content = TutorialTexts.TooLongName(PlayerDataManager.MaxPlayerNameLength);
            return;
        }
        Data.PlayerDataManager.PlayerName = name;
        Runtime.Service<Services.IPreferences>().SetString(PlayerDataManager.PlayerNameKey, name);
        (Data.Backend as Online.BackendManager)?.UpdateBackendPlayerName();
        Status++;
        ChangeNamePanel?.Active = false;
    }

    /// <summary>Ends the walkthrough: arrows go, every control comes back, and the menu takes keys and swipes again.</summary>
    public void Skip()
    {
        HideArrows();
        Unlock();
        var engine = Data.GameEngine;
        engine.ShowingUpgradeTutorial = engine.ShowingArenaTutorial = false;
        if (TutorialType == UpgradeTutorial)
            (Data.Backend as Online.BackendManager)?.Init();
        Status = -1;
        Overlay?.Active = false;
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnFrame()
    {
        if (Status < 0)
            return;
        if (TutorialType == UpgradeTutorial)
            UpgradeStep();
        else
            ArenaStep();
        Data.GameEngine.StartingTutorial = false;
    }

    private void HideArrows()
    {
        foreach (var arrow in Arrows.Concat(Arrows2))
            arrow.Active = false;
        PlayArrow?.Active = false;
    }

    private static void Show(IReadOnlyList<SceneObject> arrows, int index, bool shown)
    {
        if (index < arrows.Count)
            arrows[index].Active = shown;
    }

    /// <summary>Locks every control of the menu's layers except the named ones.</summary>
    private void LockAllBut(params string[] kept)
    {
        Unlock();
        foreach (var layer in LockedLayers)
        {
            if (Scenes.Find(layer) is not { } root)
                continue;
            foreach (var control in root.SelfAndDescendants().Select(each => each.Get<Selectable>()).OfType<Selectable>())
            {
                if (!control.Interactable || kept.Contains(control.Object.Name) || InPartShop(control.Object))
                    continue;
                control.Interactable = false;
                locked.Add(control);
            }
        }
    }

    /// <summary>The part shop's own controls stay usable: the walkthrough upgrades through them.</summary>
    private static bool InPartShop(SceneObject control)
    {
        for (var node = control; node is not null; node = node.Parent)
        {
            if (node.Get<Garage.GarageShop>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>Hands one locked control back.</summary>
    private void Release(string name)
    {
        foreach (var control in locked.Where(each => each.Object.Name == name).ToList())
        {
            control.Interactable = true;
            locked.Remove(control);
        }
    }

    private void Unlock()
    {
        foreach (var control in locked.Where(each => !each.IsDestroyed))
            control.Interactable = true;
        locked.Clear();
    }
}
