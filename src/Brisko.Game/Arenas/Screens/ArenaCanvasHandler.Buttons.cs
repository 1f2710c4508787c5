using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Services;

namespace Brisko.Game.Arenas.Screens;

/// <summary>The arena page's buttons: the race, another opponent, reconnecting and the safes.</summary>
public sealed partial class ArenaCanvasHandler
{
    /// <summary>Clears the last race's portraits and starts a race when the arena allows it.</summary>
    public void Battle()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Arena.OwnSprite = Arena.OpponentSprite = null;
        Arena.Battle();
    }

    public void NewOpponent()
    {
        TimeLeft = ConnectingTimeOut;
        Arena.SetOpponent();
    }

    /// <summary>Starts over: the failures so far are forgiven, then the login or the server state is asked for again.</summary>
    public void TryToReconnect()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.TrackDataManager.FailCount = 0;
        if (Data.Backend is BackendManager { LoggedIn: true })
        {
            Arena.LateStart(0.01f);
        }
        else
        {
            (Data.Backend as BackendManager)?.Init();
            Data.OnlineDatabase?.Init();
        }
        TimeLeft = ConnectingTimeOut;
        ConnectionErrorScreen?.Active = false;
    }

    /// <summary>The store page, where the newer version that the arena asks for can be had.</summary>
    public void OpenUpdateSite()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Runtime.OptionalService<IWebPages>() is { } pages && pages.Has(WebPageNames.Store))
            pages.Open(WebPageNames.Store);
    }

    /// <summary>A tap on a timed slot: collect an opened safe, offer notes for an opening one, or start a closed one.</summary>
    public void ChestButtonPressed(int slot)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Arena.ChestSlots[slot].Kind == -1)
            return;
        if (Arena.IsChestOpened(slot))
        {
            if (Arena.OpeningChest)
                return;
            Arena.OpenChest(slot);
            ShowSpinner(slot);
        }
        else if (Arena.IsChestOpening(slot))
        {
            if (!Arena.OpeningChest)
                ShowOpenWithGems(slot);
        }
        else if (!Enumerable.Range(0, Arena.SafeSlots).Any(Arena.IsChestOpening))
        {
            OpenChestMenu?.Show(slot, SafeMenuText(slot, opening: false), "");
        }
        else if (OpenWithGemsMenu is not { IsShown: true } && !Arena.OpeningChest)
        {
            ShowOpenWithGems(slot);
        }
    }

    public void StartToOpenChest(int slot)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Arena.StartToOpenChest(slot);
        OpenChestMenu?.Hide();
    }

    /// <summary>Opens the safe at once when the notes suffice (one note during the arena tutorial), else goes to the shop.</summary>
    public void OpenWithGems(int slot)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        OpenWithGemsMenu?.Hide();
        if (Arena.IsChestOpened(slot) || Arena.ChestSlots[slot].Kind == -1)
            return;
        int needed = Data.GameEngine.ShowingArenaTutorial ? 1 : Arena.NotesToOpen(slot);
        if (Data.PlayerDataManager.Notes < needed)
        {
            Data.LaunchShopScreen();
            return;
        }
        ShowSpinner(slot);
        Arena.OpenWithGems(slot);
    }

    public void DontOpenWithGems() => OpenWithGemsMenu?.Hide();

    public void FreeChestButtonPressed()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Arena.OpeningChest)
            return;
        if (Arena.FreeTime > Now)
        {
            Hint(0, null);
            return;
        }
        ShowSpinner(Arena.FreeChestSlotIndex);
        Arena.OpenFreeChest();
    }

    public void CrownChestButtonPressed()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Arena.OpeningChest)
            return;
        if (Arena.CrownChestWins < Arena.CrownChestWinAmount)
        {
            Hint(1, Arena.CrownChestTime > Now ? CrownRestingHint : CrownWinsHint);
            return;
        }
        ShowSpinner(Arena.CrownChestSlotIndex);
        Arena.UpdateCrownChest();
    }

    /// <summary>Shows the list of arenas, scrolled to the player's.</summary>
    public void ArenaInfo()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        ArenaInfoPanel?.Open(Data.PlayerDataManager.Arena);
    }

    public void ChangeName()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        OpenNameDialog?.Invoke();
    }

    private void ShowOpenWithGems(int slot)
    {
        bool opening = Arena.IsChestOpening(slot);
        string question = opening ? "Safe is already opening! Open with notes?" : "Another safe already opening! Open with notes?";
        OpenWithGemsMenu?.Show(slot, SafeMenuText(slot, opening), question, Arena.NotesToOpen(slot));
    }

    private SafeMenuText SafeMenuText(int slot, bool opening)
    {
        var chest = Arena.ChestSlots[slot];
        int kind = Math.Clamp(chest.Kind, 0, Arena.ChestNames.Count - 1);
        int[] range = Arena.ChestRewards[Math.Clamp(chest.Arena, 0, Arena.NumberOfArenas - 1)][kind];
        return new SafeMenuText(
            kind,
            Arena.ChestNames[kind],
            "Arena " + (chest.Arena + 1),
            opening ? SlotStatus(slot, Now) : FullOpeningTime(slot),
            range[0] + " - " + range[1],
            range[2] + " - " + range[3]);
    }

    private void Hint(int index, string? text)
    {
        if (index >= InfoTexts.Count)
            return;
        var hint = InfoTexts[index];
        if (text is not null)
            hint.Content = text;
        hint.Object.Active = true;
        hint.Object.Get<Engine.Animation.Animator>()?.SetTrigger(HintTrigger);
    }
}
