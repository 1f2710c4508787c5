using Brisko.Engine.Ui;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>Labels one level button of the second level canvas and covers it with a lock while the level is closed.</summary>
public sealed class LevelButtonScript : Component
{
    public const string LevelNameObject = "LevelName";
    public const float LockScale = 0.5f;

    /// <summary>The level, counted from 1.</summary>
    public int LevelNumber { get; set; }
    public Theme LevelTheme { get; set; }
    public Text? Levelname { get; set; }

    /// <summary>The lock mark put over a closed level's button.</summary>
    public Template? LockTemplate { get; set; }

    public SceneObject? LockObj { get; private set; }
    public bool AmILocked { get; private set; }

    public static string Label(Theme theme, int levelNumber) => theme switch
    {
        Theme.ERacing => LevelNames.RacingTracks[(levelNumber - 1) % LevelNames.RacingTracks.Count],
        Theme.ECopChase => "Cop\nchase " + levelNumber,
        Theme.EApocalypse => "",
        _ => LevelNames.Of(theme, levelNumber - 1),
    };

    protected override void OnStart()
    {
        string label = Label(LevelTheme, LevelNumber);
        if (LevelTheme == Theme.ECopChase)
            Levelname = Object.SelfAndDescendants().Where(node => node.Name == LevelNameObject).Select(node => node.Get<Text>()).LastOrDefault(text => text is not null);
        LockObj = LockTemplate?.Instantiate(parent: Object);
        if (LockObj is { } mark)
        {
            mark.Transform.LocalPosition = Vector3.Zero;
            mark.Transform.LocalScale = Vector3.One * LockScale;
        }
        AmILocked = !LevelDataManager.Instance.GetLevelOpen(LevelTheme, LevelNumber - 1);
        if (!AmILocked)
            LockObj?.Active = false;
        if (LevelNumber == 1)
        {
            // The first level of a theme is always playable.
            Log.LogDebug("Unlocking Level: {Level}", 1);
            LocalDataManager.Instance.Save();
            LockObj?.Active = false;
            AmILocked = false;
        }
        else if (AmILocked)
        {
            label = "";
        }
        Levelname?.Content = label;
    }
}
