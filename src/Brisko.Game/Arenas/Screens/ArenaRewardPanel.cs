using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// The reward of an opened safe, shown over the arena page: the closed safe, which opens on the first press and
/// shows what it held, then the amounts counted off as they fly to the wallet. The arena credited the reward when
/// the backend confirmed it, so closing this panel at any point loses nothing and never pays twice.
/// </summary>
public sealed class ArenaRewardPanel : Component, IBackKeyPanel
{
    public const float RainTime = 1;

    /// <summary>The rain lasts a little longer than the count.</summary>
    public const float RainShare = 1.4f;

    /// <summary>The words of the one button: it opens the safe, then takes what it held.</summary>
    public const string OpenWord = "OPEN";
    public const string TakeWord = "OK";

    public SceneObject? ClosedSafe { get; set; }
    public SceneObject? OpenedSafe { get; set; }
    public Text? CoinsText { get; set; }
    public Text? NotesText { get; set; }
    public SceneObject? Amounts { get; set; }
    public SceneObject? OpenButton { get; set; }
    public Text? OpenLabel { get; set; }
    public SceneObject? OkButton { get; set; }
    public SceneObject? AdButton { get; set; }
    public SceneObject? AdWatched { get; set; }
    public Text? AdWatchedText { get; set; }

    /// <summary>Paints the safe for its kind; the content knows the pictures.</summary>
    public Action<int>? ShowKind { get; set; }

    /// <summary>Starts the coin and note rain toward the wallet.</summary>
    public Action? Rain { get; set; }

    public bool ChestOpen { get; private set; }
    public bool CashRaining { get; private set; }
    public int CoinsLeft { get; private set; }
    public int NotesLeft { get; private set; }

    private float countLeft;
    private bool extraShown;

    private static GameData Data => GameData.Data!;

    public void Present(int kind, int coins, int notes)
    {
        ChestOpen = CashRaining = extraShown = false;
        (CoinsLeft, NotesLeft) = (coins, notes);
        ShowKind?.Invoke(kind);
        ClosedSafe?.Active = true;
        OpenedSafe?.Active = false;
        Amounts?.Active = false;
        AdWatched?.Active = false;
        OpenButton?.Active = true;
        OpenLabel?.Content = OpenWord;
        OkButton?.Active = false;
        AdButton?.Active = false;
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
        WriteAmounts();
    }

    /// <summary>The first press opens the safe; the second sends the amounts to the wallet.</summary>
    public void GetReward()
    {
        if (!ChestOpen)
        {
            SwitchToOpen();
            return;
        }
        if (CashRaining)
            return;
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        AdButton?.Active = false;
        CashRaining = true;
        countLeft = RainTime;
        Rain?.Invoke();
        Data.SfxPlayer.PlaySound(SfxPlayer.CoinCounting);
        After(RainTime * RainShare, Close);
    }

    public void WatchAdForExtraReward()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.Ads.WatchRewardedVideo(RewardPlacements.ChestReward);
    }

    /// <summary>The back key or leaving the menu: only the view goes.</summary>
    public void Skip() => Close();

    public void CloseByBackKey() => Close();

    protected override void OnFrame()
    {
        var arena = Data.Arena;
        if (arena.ChestExtraPaid && !extraShown && Object.ActiveInScene)
        {
            extraShown = true;
            CoinsLeft += arena.ChestExtra.Coins;
            NotesLeft += arena.ChestExtra.Notes;
            AdWatchedText?.Content = "+" + arena.ChestExtra.Coins + "  +" + arena.ChestExtra.Notes;
            AdWatched?.Active = true;
            WriteAmounts();
        }
        if (!CashRaining || countLeft <= 0)
            return;
        float step = Clock.UnscaledDeltaTime;
        if (countLeft - step <= 0)
        {
            (CoinsLeft, NotesLeft, countLeft) = (0, 0, 0);
            Data.SfxPlayer.StopSound(SfxPlayer.CoinCounting);
        }
        else
        {
            CoinsLeft -= (int)(step / countLeft * CoinsLeft);
            NotesLeft -= (int)(step / countLeft * NotesLeft);
            countLeft -= step;
        }
        WriteAmounts();
    }

    private void SwitchToOpen()
    {
        ChestOpen = true;
        ClosedSafe?.Active = false;
        OpenedSafe?.Active = true;
        Amounts?.Active = true;
        Data.SfxPlayer.PlaySound(SfxPlayer.Reward);
        bool video = Data.Ads.RewardedVideoAvailable && !Data.GameEngine.ShowingArenaTutorial;
        OkButton?.Active = video;
        AdButton?.Active = video;
        OpenButton?.Active = !video;
        OpenLabel?.Content = TakeWord;
        WriteAmounts();
    }

    private void WriteAmounts()
    {
        CoinsText?.Content = CoinsLeft.ToString(CultureInfo.InvariantCulture);
        NotesText?.Content = NotesLeft.ToString(CultureInfo.InvariantCulture);
    }

    private void Close()
    {
        CashRaining = false;
        Data.SfxPlayer.StopSound(SfxPlayer.CoinCounting);
        Object.Active = false;
    }
}
