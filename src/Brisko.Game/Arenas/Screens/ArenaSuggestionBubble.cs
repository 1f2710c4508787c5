/*
 * Decides at start and then frame by frame whether the invitation bubble shows. OnStart hangs the
 * bubble under the tab and starts the pulse if the conditions hold; OnFrame animates it, hides it,
 * or brings it up later, for instance once the player has logged in. ShouldShowArenaSuggestion
 * lives on the shared GameData, so clearing it also silences later instances of this component.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Online;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// A speech bubble at the Online tab that invites a player who has not raced the tutorial opponent: it pulses for
/// three seconds, hides while the Online tab is selected, and stays away for the run once the tutorial is raced.
/// </summary>
public sealed class ArenaSuggestionBubble : Component
{
    public const string OnlineTabName = "OnlineTab";
    public const float PulseSeconds = 3;
    public const float PulseAmount = 0.15f;

    public SceneObject? TheSpeechBubble { get; set; }
    public SceneObject? ArenaTabObj { get; set; }
    public float BeenPulsatingTime { get; private set; }
    public bool IsPulsating { get; private set; }

    private static GameData Data => GameData.Data!;

    private bool LoggedIn => Data.Backend is BackendManager { LoggedIn: true };

    private bool TabSelected => ArenaTabObj?.Get<IMenuTab>() is { AmISelected: true };

    protected override void OnStart()
    {
        ArenaTabObj ??= Scenes.Find(OnlineTabName);
        if (TheSpeechBubble is not null && ArenaTabObj is not null)
        {
            TheSpeechBubble.Transform.SetParent(ArenaTabObj.Transform, keepWorldPose: false);
            TheSpeechBubble.Rect().Place(new Vector2(0.5f, 0), TheSpeechBubble.Rect().Size, new Vector2(0, -12), new Vector2(0.5f, 1));
        }
        BeenPulsatingTime = 0;
        IsPulsating = false;
        // A player who is not logged in is invited even if the tutorial is marked as driven.
        bool invite = (!Data.Arena.ArenaTutorialDriven || !LoggedIn) && Data.Settings.ShowedUpgradeTutorial
            && Data.LevelDataManager.IsArenaUnlocked() && Data.ShouldShowArenaSuggestion;
        if (invite)
            StartPulsing();
        else
            TheSpeechBubble?.Active = false;
    }

    protected override void OnFrame()
    {
        if (TheSpeechBubble is null)
            return;
        // IsPulsating stays true after the time runs out, so the branch below cannot show the
        // bubble again until OnStart resets it.
        if (IsPulsating)
        {
            BeenPulsatingTime += Clock.DeltaTime;
            // One beat a second: the scale peaks at 1.15 at 0.5, 1.5 and 2.5 s and is back to 1 on
            // each full second.
            float beat = MathF.Abs(MathF.Sin(BeenPulsatingTime * MathF.PI));
            TheSpeechBubble.Transform.LocalScale = new Vector3(1 + PulseAmount * beat, 1 + PulseAmount * beat, 1);
            if (BeenPulsatingTime > PulseSeconds)
                TheSpeechBubble.Active = false;
        }
        else if (!TheSpeechBubble.Active && LoggedIn && !Data.Arena.ArenaTutorialDriven && !TabSelected && Data.ShouldShowArenaSuggestion)
        {
            // Must come first, since StartPulsing ignores an inactive bubble.
            TheSpeechBubble.Active = true;
            StartPulsing();
        }
        if (!TheSpeechBubble.Active)
            return;
        bool raced = LoggedIn && Data.Arena.ArenaTutorialDriven;
        if (TabSelected || raced)
            TheSpeechBubble.Active = false;
        // Reached only while the bubble is still showing; a bubble hidden by the timer leaves the
        // flag as it was.
        if (raced)
            Data.ShouldShowArenaSuggestion = false;
    }

    private void StartPulsing()
    {
        if (TheSpeechBubble is not { Active: true })
            return;
        IsPulsating = true;
    }
}
