/*
 * Runs one frame of the current walkthrough: while Status is not negative, OnFrame calls
 * UpgradeStep or ArenaStep. A state typically rewrites its bubbles, figures and arrows on each
 * frame, then checks the game for the event that moves Status on, while Next and SetName add one
 * to Status from outside. Both walkthroughs share the locked list: LockAllBut fills it at the
 * start, Release hands controls back as the steps reach them, and Skip unlocks whatever is left.
 */
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Game.Arenas.Onboarding;

/// <summary>The walkthroughs' frame steps, by state.</summary>
public sealed partial class Tutorial
{
    private const int PointPose = 1;
    private const int CheerPose = 4;

    /// <summary>
    /// Inactive shops are searched too, so IsOpen alone decides the answer.
    /// </summary>
    private bool PartShopShown => Scenes.FindAll<GarageShop>(includeInactive: true).Any(shop => shop.IsOpen);

    private int EngineLevel => Data.PlayerDataManager.EngineUpgradeStatus[0];

    /// <summary>
    /// Goes from 0 (shop closed) to 1 (shop open), 3 (both upgrades made) and 7 (back out of the
    /// shop). State 1 falls back to 0 when the shop is closed too early.
    /// </summary>
    private void UpgradeStep()
    {
        switch (Status)
        {
            case 0:
                if (PartShopShown)
                {
                    Status = 1;
                    break;
                }
                Show(Arrows, 0, true);
                BubbleText?.Content = TutorialTexts.Strings[0];
                Girl?.Active = true;
                Girl3?.Active = false;
                break;
            case 1:
                Show(Arrows, 0, false);
                Show(Arrows, 1, true);
                Girl?.Active = false;
                Girl3?.Active = true;
                BubbleText3?.Content = TutorialTexts.Strings[EngineLevel == 0 ? 2 : 3];
                if (!PartShopShown)
                    Status = 0;
                // Tested after the shop check so that it wins: a shop closed in the same frame as
                // the second upgrade still leads to 3, not back to 0.
                if (EngineLevel > 1)
                    Status = 3;
                break;
            case 3:
                Show(Arrows, 1, false);
                Show(Arrows, 0, true);
                BubbleText3?.Content = TutorialTexts.Strings[4];
                if (PartShopShown)
                    break;
                Show(Arrows, 0, false);
                PlayArrow?.Active = true;
                // LockAllBut spared just the engine row and the part shop, so the tab must be
                // handed back before state 7 can wait for the levels.
                Release(LevelsTabName);
                Status = 7;
                break;
            case 7:
                Release(EngineButtonName);
                // LockControl records the row in locked, so Skip gives it back. The Release before
                // it removes the previous frame's entry, so repeating the pair adds no duplicates.
                LockControl(EngineButtonName);
                Girl4?.Active = true;
                Girl3?.Active = false;
                if (Girl4 is not null)
                    Pose?.Invoke(Girl4, CheerPose);
                BubbleText4?.Content = TutorialTexts.Strings[8];
                // Choosing the levels ends the walkthrough, as its arrow asks.
                if (Data.GameEngine.ActiveMainMenuItem == MenuItems.Levels)
                    Skip();
                break;
        }
    }

    /// <summary>
    /// States 10, 16 and 17 wait for Next, 11 waits for SetName, and 12 to 15 watch the safe in
    /// slot 0 and its reward.
    /// </summary>
    private void ArenaStep()
    {
        switch (Status)
        {
            case 10:
                BubbleText3?.Content = TutorialTexts.Strings[9];
                NextButton?.Active = true;
                break;
            case 11:
                // The question is set up once. Repeating it each frame would overwrite what the
                // player types and the error texts that SetName puts in the bubble.
                if (nameAsked)
                    break;
                nameAsked = true;
                BubbleText3?.Content = TutorialTexts.Strings[10];
                ChangeNamePanel?.Active = true;
                string name = Data.PlayerDataManager.PlayerName;
                NameInput?.Content = name.Length > 0 ? name : TutorialTexts.DefaultNamePrefix + Runtime.Random.Next(10, 999);
                NextButton?.Active = false;
                break;
            case 12:
                NextButton?.Active = false;
                BubbleText?.Content = TutorialTexts.Strings[11];
                Show(Arrows2, 0, false);
                Show(Arrows2, 1, true);
                Show(Arrows2, 2, true);
                Girl3?.Active = false;
                Girl?.Active = true;
                Release(FirstSafeName);
                if (Data.Arena.IsChestOpening(0))
                    Status = 13;
                break;
            case 13:
                Show(Arrows2, 5, true);
                Girl3?.Active = true;
                Girl?.Active = false;
                BubbleText3?.Content = TutorialTexts.Strings[12];
                if (Girl3 is not null)
                    Pose?.Invoke(Girl3, PointPose);
                Show(Arrows2, 1, false);
                Show(Arrows2, 2, false);
                // An empty slot (kind -1) counts as well, because a safe that has already been
                // collected may no longer read as opened.
                if (Data.Arena.IsChestOpened(0) || Data.Arena.ChestSlots[0].Kind == -1)
                    Status = 14;
                break;
            case 14:
                BubbleText3?.Content = TutorialTexts.Strings[13];
                if (RewardShown)
                    Status = 15;
                break;
            // Waiting for the reward to go needs its own state: in 14 a missing reward means that
            // it has not come yet, here that it has been closed.
            case 15:
                if (!RewardShown)
                    Status = 16;
                break;
            case 16:
                Show(Arrows2, 5, false);
                Show(Arrows2, 3, true);
                BubbleText3?.Content = TutorialTexts.Strings[14];
                NextButton?.Active = true;
                break;
            case 17:
                BubbleText3?.Content = TutorialTexts.Strings[15];
                Show(Arrows2, 3, false);
                Show(Arrows2, 4, true);
                break;
            case 18:
                NextButton?.Active = false;
                BubbleText3?.Content = TutorialTexts.Strings[16];
                if (Girl3 is not null)
                    Pose?.Invoke(Girl3, CheerPose);
                Show(Arrows2, 4, false);
                Show(Arrows2, 0, true);
                Release(RaceButtonName);
                break;
        }
    }

    /// <summary>The safe's reward shows over the page.</summary>
    private bool RewardShown => Scenes.Find(ObjectNames.ChestRewardImage) is not null;

    /// <summary>
    /// The counterpart of Release. Controls that are already unusable are passed over, so Unlock
    /// does not later enable something that was disabled for another reason. A layer that is not
    /// found counts as empty.
    /// </summary>
    private void LockControl(string name)
    {
        foreach (var layer in LockedLayers)
        {
            foreach (var control in Scenes.Find(layer)?.SelfAndDescendants().Where(each => each.Name == name).Select(each => each.Get<Engine.Ui.Selectable>()).OfType<Engine.Ui.Selectable>() ?? [])
            {
                if (!control.Interactable)
                    continue;
                control.Interactable = false;
                locked.Add(control);
            }
        }
    }
}
