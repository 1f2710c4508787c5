/*
 * Draws the arena page by polling: OnFrame picks the screen to show, and while connected
 * RefreshSafes rewrites the timers, the slot views and the victory slider from the arena's current
 * values. OnStart registers the page in Arena.MArenaCanvasHandler and OnDestroy takes it out
 * again. The button methods share the spinners and TimeLeft with this code: a request starts a
 * spinner, which OpenChest or DisableLoadingImage stops, and a new connection attempt refills
 * TimeLeft.
 */
using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Online;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// The arena page of the Online tab. Each frame it decides between locked, connecting, connection error and
/// connected, and when connected refreshes the titles, the safes and their timers. It owns no arena state: every
/// change goes through the arena, the player data and the opponent slots.
/// </summary>
public sealed partial class ArenaCanvasHandler : Component, IArenaPage
{
    public const int ConnectingTimeOut = 10;
    public const string ReadyToOpen = "OPEN";
    /// <summary>
    /// Shown while a safe's time is still DateTime.MaxValue, which marks a time that has not
    /// arrived.
    /// </summary>
    public const string NotReceived = "-";
    public const string ConnectionError = "Connection error! Cannot connect to online arena. Please try again later.";
    public const string CrownRestingHint = "Victory safe can be opened once every day.";
    public const string CrownWinsHint = "You need 10 wins to open Victory safe.";
    public const string TutorialSafeTime = "15s";
    public const string HintTrigger = "animate";

    /// <summary>The titles are first written a little after the page opens, when the sync has had its chance.</summary>
    private const float TitlesWait = 2.2f;

    /// <summary>
    /// Degrees a second, so a full turn takes 1.8 seconds.
    /// </summary>
    private const float SpinnerSpeed = -200;

    /// <summary>
    /// Seconds left before a missing connection counts as an error. It keeps falling while
    /// connected: after 30 connected seconds it is near -20, and losing the drive then would show
    /// the error at once. NewOpponent and TryToReconnect therefore refill it.
    /// </summary>
    public float TimeLeft { get; private set; } = ConnectingTimeOut;

    public SceneObject? MultiplayerLocked { get; set; }
    public SceneObject? ConnectingScreen { get; set; }
    public SceneObject? ConnectionErrorScreen { get; set; }
    public SceneObject? ForceUpdateScreen { get; set; }
    public SceneObject? ConnectingSpinner { get; set; }
    public Text? ErrorMessage { get; set; }
    public Text? TitleText { get; set; }
    public Text? TitleText2 { get; set; }
    public Text? TrophiesText { get; set; }
    public Text? TrophiesNextText { get; set; }
    public Text? PlayerName { get; set; }
    public Text? FreeChestTimer { get; set; }
    public Text? CrownChestTimer { get; set; }
    public Slider? CrownChestSlider { get; set; }

    /// <summary>The four timed slots, the free safe and the victory safe, in that order.</summary>
    public IReadOnlyList<SafeSlotView> Slots { get; set; } = [];

    /// <summary>Spinners by slot: 0 to 3 the timed slots, 4 the free safe, 5 the victory safe.</summary>
    public IReadOnlyList<SceneObject> Spinners { get; set; } = [];

    /// <summary>Pop-up hints: the free safe's and the victory safe's.</summary>
    public IReadOnlyList<Text> InfoTexts { get; set; } = [];

    public SafeMenu? OpenChestMenu { get; set; }
    public SafeMenu? OpenWithGemsMenu { get; set; }
    public ArenaInfoHandler? ArenaInfoPanel { get; set; }
    public ArenaRewardPanel? RewardPanel { get; set; }

    /// <summary>Opens the name dialog.</summary>
    public Action? OpenNameDialog { get; set; }

    private static GameData Data => GameData.Data!;

    private Arena Arena => Data.Arena;

    private DateTime Now => Arena.LocalNow;

    /// <summary>Connected: the server state is in and an opponent drive is loaded.</summary>
    public bool IsConnected => Arena.GotDataFromBackend && Data.TrackDataManager.DataFromDatabase?.Dp is { Count: > 0 };

    protected override void OnStart()
    {
        Arena.MArenaCanvasHandler = this;
        // OnFrame also writes the titles on each unlocked frame, so this call is the one that
        // fills them while the arena is locked.
        After(TitlesWait, ChangeTitles);
        DisableLoadingImage(IArenaPage.AllSpinners);
        TimeLeft = ConnectingTimeOut;
    }

    /// <summary>
    /// GameData may already be gone here, hence the null check. The reference check keeps a page
    /// that goes away from clearing the registration of another page that has taken its place.
    /// </summary>
    protected override void OnDestroy()
    {
        if (GameData.Data?.Arena is { } arena && ReferenceEquals(arena.MArenaCanvasHandler, this))
            arena.MArenaCanvasHandler = null;
    }

    protected override void OnFrame()
    {
        // Registers again if the field has been cleared since OnStart, but leaves another page's
        // registration alone.
        Arena.MArenaCanvasHandler ??= this;
        bool locked = !Data.LevelDataManager.IsArenaUnlocked();
        MultiplayerLocked?.Active = locked;
        // Returning here also holds the countdown, so time spent on the locked screen does not use
        // up the connection timeout.
        if (locked)
            return;
        PlayerName?.Content = Data.PlayerDataManager.PlayerName;
        ChangeTitles();
        foreach (var spinner in Spinners.Where(each => each.ActiveInScene))
            Turn(spinner);
        TimeLeft -= Clock.DeltaTime;
        // Tested before the timeout, so data that arrives late still replaces the error screen
        // with the safes.
        if (IsConnected)
        {
            ConnectingScreen?.Active = false;
            ConnectionErrorScreen?.Active = false;
            RefreshSafes();
        }
        else if (TimeLeft < 0)
        {
            ConnectingScreen?.Active = false;
            ConnectionErrorScreen?.Active = true;
            ErrorMessage?.Content = ConnectionError;
        }
        else
        {
            ConnectingScreen?.Active = true;
            if (ConnectingSpinner is not null)
                Turn(ConnectingSpinner);
        }
    }

    /// <summary>The arena's number and name, the trophies and the next arena's threshold.</summary>
    public void ChangeTitles()
    {
        var player = Data.PlayerDataManager;
        TitleText?.Content = "ARENA " + (player.Arena + 1).ToString(CultureInfo.InvariantCulture);
        // The name is clamped to the known arenas while the number above is not, so an arena index
        // past the end shows the last name instead of failing.
        TitleText2?.Content = Arena.ArenaNames[Math.Clamp(player.Arena, 0, Arena.NumberOfArenas - 1)];
        TrophiesText?.Content = player.Trophies.ToString(CultureInfo.InvariantCulture);
        // The cast to int? makes "no higher limit" come out as null, not 0, and the text is then
        // left empty. The first match is the next threshold only if the limits ascend: with 0, 100
        // and 300, a player with 150 trophies sees 300.
        int? next = Arena.ArenaLimits.Cast<int?>().FirstOrDefault(limit => limit > player.Trophies);
        TrophiesNextText?.Content = next is int limit ? " (Next: " + limit.ToString(CultureInfo.InvariantCulture) + ")" : "";
    }

    /// <summary>The remaining time as the timers show it; a target that has passed reads as ready.</summary>
    public static string Remaining(DateTime target, DateTime now) => target <= now ? ReadyToOpen : Helpers.GetTimeRemaingString(target - now);

    public void DisableLoadingImage(int index)
    {
        for (int i = 0; i < Spinners.Count; i++)
        {
            if (index == IArenaPage.AllSpinners || index == i)
                Spinners[i].Active = false;
        }
    }

    /// <summary>
    /// Stops the spinners of all slots, since the call does not say which safe was asked for, and
    /// then hands the reward to the panel.
    /// </summary>
    public void OpenChest(int kind, int coins, int notes)
    {
        DisableLoadingImage(IArenaPage.AllSpinners);
        RewardPanel?.Present(kind, coins, notes);
    }

    /// <summary>The back key on the reward panel: the reward is already credited, so the panel only closes.</summary>
    public void GetRewardWithoutAnimation() => RewardPanel?.Skip();

    public void ForceUpdate() => ForceUpdateScreen?.Active = true;

    private void RefreshSafes()
    {
        // Read once, so the safes in this refresh are judged against the same moment.
        var now = Now;
        // Without this branch the timer would count down to DateTime.MaxValue. The spinner is
        // switched on here and stays until DisableLoadingImage hides it.
        if (Arena.FreeTime == DateTime.MaxValue)
        {
            ShowSpinner(Arena.FreeChestSlotIndex);
            FreeChestTimer?.Content = NotReceived;
        }
        else
        {
            FreeChestTimer?.Content = Remaining(Arena.FreeTime, now);
        }
        // Has to run before the victory slot is shown below, because that view copies the text
        // written to CrownChestTimer.
        RefreshCrown(now);
        for (int slot = 0; slot < Arena.SafeSlots && slot < Slots.Count; slot++)
            Slots[slot].Show(SlotState(slot), Arena.ChestSlots[slot].Kind, SlotStatus(slot, now));
        // The free and victory views get fixed kinds, 0 and 1, and reuse their timer's text. A
        // free time not yet received lies after now, so it shows as Opening.
        if (Slots.Count > Arena.FreeChestSlotIndex)
            Slots[Arena.FreeChestSlotIndex].Show(Arena.FreeTime <= now ? SafeState.Opened : SafeState.Opening, 0, FreeChestTimer?.Content ?? "");
        if (Slots.Count > Arena.CrownChestSlotIndex)
            Slots[Arena.CrownChestSlotIndex].Show(CrownState(now), 1, CrownChestTimer?.Content ?? "");
    }

    /// <summary>
    /// The slider fills only while wins are being counted: 3 of 10 wins give "3/10" and a fill of
    /// 0.3. When the safe is ready, resting or not yet received, the fill stays 0.
    /// </summary>
    private void RefreshCrown(DateTime now)
    {
        float fill = 0;
        if (Arena.CrownChestTime == DateTime.MaxValue)
        {
            ShowSpinner(Arena.CrownChestSlotIndex);
            CrownChestTimer?.Content = NotReceived;
        }
        else if (Arena.CrownChestTime <= now && Arena.CrownChestWins == Arena.CrownChestWinAmount)
        {
            CrownChestTimer?.Content = ReadyToOpen;
        }
        else if (Arena.CrownChestTime <= now)
        {
            CrownChestTimer?.Content = Arena.CrownChestWins.ToString(CultureInfo.InvariantCulture) + "/" + Arena.CrownChestWinAmount.ToString(CultureInfo.InvariantCulture);
            fill = Math.Clamp(Arena.CrownChestWins, 0, Arena.CrownChestWinAmount) / (float)Arena.CrownChestWinAmount;
        }
        else
        {
            CrownChestTimer?.Content = Helpers.GetTimeRemaingString(Arena.CrownChestTime - now);
        }
        CrownChestSlider?.SetWithoutNotify(fill);
    }

    /// <summary>
    /// Enough wins decide before the time is looked at, as in CrownChestButtonPressed. Otherwise a
    /// time still ahead, including one not received, reads as Opening, and a past one as Counting.
    /// </summary>
    private SafeState CrownState(DateTime now)
    {
        if (Arena.CrownChestWins >= Arena.CrownChestWinAmount)
            return SafeState.Opened;
        return Arena.CrownChestTime > now ? SafeState.Opening : SafeState.Counting;
    }

    /// <summary>
    /// Empty is ruled out first, so the other tests apply only to a slot that holds a safe.
    /// </summary>
    private SafeState SlotState(int slot) => Arena.ChestSlots[slot].Kind == -1 ? SafeState.Empty
        : Arena.IsChestOpening(slot) ? SafeState.Opening
        : Arena.IsChestOpened(slot) ? SafeState.Opened
        : SafeState.Closed;

    /// <summary>
    /// Also feeds the safe menu in SafeMenuText. An opening safe whose time has just passed already
    /// reads OPEN, because Remaining treats a reached target as ready.
    /// </summary>
    private string SlotStatus(int slot, DateTime now)
    {
        var chest = Arena.ChestSlots[slot];
        return SlotState(slot) switch
        {
            SafeState.Empty => "",
            SafeState.Opening => Remaining(chest.Opens, now),
            SafeState.Opened => ReadyToOpen,
            _ => FullOpeningTime(slot),
        };
    }

    /// <summary>
    /// The tutorial slot shows a fixed label in place of its table entry. For the others the kind
    /// is clamped into the table, so even -1 gives the first entry; an entry of 8 reads "8h".
    /// </summary>
    private string FullOpeningTime(int slot) => slot == Arena.TutorialChestSlot
        ? TutorialSafeTime
        : Arena.ChestOpenTimes[Math.Clamp(Arena.ChestSlots[slot].Kind, 0, Arena.ChestOpenTimes.Count - 1)].ToString(CultureInfo.InvariantCulture) + "h";

    /// <summary>
    /// An index beyond the assigned spinners is ignored, so a page set up with fewer of them still
    /// works.
    /// </summary>
    private void ShowSpinner(int index)
    {
        if (index < Spinners.Count)
            Spinners[index].Active = true;
    }

    /// <summary>
    /// Scaled by the frame time so the speed does not depend on the frame rate: a frame of 0.02
    /// seconds turns -4 degrees, converted to radians for the quaternion.
    /// </summary>
    private void Turn(SceneObject spinner) =>
        spinner.Transform.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, SpinnerSpeed * Clock.DeltaTime * MathF.PI / 180);
}
