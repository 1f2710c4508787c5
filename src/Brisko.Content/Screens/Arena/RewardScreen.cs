/*
 * Builds the reward dialog once, hidden, and returns the ArenaRewardPanel that drives it. The
 * closed safe, the opened safe and the amounts are separate objects, so the panel can switch
 * between them without rebuilding anything. What depends on the safe's kind and the flying coins
 * reaches the panel as two callbacks, ShowKind and Rain, which capture the parts made here. The
 * buttons are wired to the panel at the end, since it needs their objects before it can exist.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>The reward of an opened safe: the safe, its coins and notes, and the buttons that take them.</summary>
internal static class RewardScreen
{
    private const float PairWidth = 240;

    public static ArenaRewardPanel Build(SceneObject dialogs)
    {
        var holder = dialogs.AddUiChild("ChestRewardHolder");
        holder.Rect().Fill();
        var dialog = Kit.Kit.Dialog(holder, ObjectNames.ChestRewardImage, "Safe opened!", "");
        dialog.Window.SizeDelta = new Vector2(640, 500);
        var window = dialog.Window.Object;
        // Kind 0 only gives the glyph a first colour; ShowKind repaints this safe and the opened
        // one before a real kind is seen.
        var closed = SafeLook.Safe(window, "Closed", 0);
        closed.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(230), new Vector2(0, 40));
        var opened = Kit.Kit.Node(window, "Opened");
        var glow = Kit.Kit.Icon(opened.Object, "Glow", Kit.Icons.Star, Theme.Money.WithAlpha(0.35f), 260);
        glow.OutlineColor = Color.Clear;
        glow.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(260), new Vector2(-150, 70));
        var open = SafeLook.Safe(opened.Object, "Safe", 0);
        open.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(170), new Vector2(-150, 60));
        // The amounts hang on the window and not under Opened, so the panel can show them
        // separately from the opened safe.
        var amounts = Kit.Kit.Node(window, "Amounts");
        var coins = Kit.Kit.PriceTag(amounts.Object, "Coins", 0, Currency.Coins);
        coins.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(240, 70), new Vector2(110, 100));
        var notes = Kit.Kit.PriceTag(amounts.Object, "Notes", 0, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(240, 70), new Vector2(110, 15));
        var extra = MenuParts.Label(amounts.Object, "Extra", "", TextRole.Button, new Vector2(0.5f, 0.5f), new Vector2(260, 44), new Vector2(110, -50));
        extra.Color = Theme.NotesColor;
        var openButton = dialog.AddButton("OpenReward", Look.Money, Kit.Icons.Gift);
        // This label is kept because the panel receives it as OpenLabel; the labels of the other
        // two buttons are set once here. The lookup relies on AddButton making a child named
        // Label.
        var openLabel = openButton.Object.Child("Label")!.Require<Text>();
        openLabel.Content = ArenaRewardPanel.OpenWord;
        var ok = dialog.AddButton("TakeReward", Look.Money, Kit.Icons.Check);
        ok.Object.Child("Label")!.Require<Text>().Content = ArenaRewardPanel.TakeWord;
        var ad = dialog.AddButton("WatchForMore", Look.Raised, Kit.Icons.Play);
        ad.Object.Child("Label")!.Require<Text>().Content = "MORE";
        // The open button takes the middle of the row that the other two buttons share. At 300
        // wide it would cover the inner part of both, so it must not be shown together with them.
        openButton.Object.Rect().Place(new Vector2(0.5f), new Vector2(300, Theme.ButtonHeight));
        // The pair stands side by side about the middle: the row is narrower than the window.
        float apart = PairWidth / 2 + Theme.Gap;
        // The centres lie 120 plus one gap from the middle, half a button and the gap, which
        // leaves two gaps between the inner edges.
        ok.Object.Rect().Place(new Vector2(0.5f), new Vector2(PairWidth, Theme.ButtonHeight), new Vector2(-apart, 0));
        ad.Object.Rect().Place(new Vector2(0.5f), new Vector2(PairWidth, Theme.ButtonHeight), new Vector2(apart, 0));
        // The rains hang on the holder beside the dialog, so deactivating the dialog does not
        // switch them off with it.
        var coinRain = Rain(holder, "CoinRain", Kit.Icons.Coins, Theme.Money, new Vector2(0.09f, 0.95f));
        var noteRain = Rain(holder, "NoteRain", Kit.Icons.Notes, Theme.NotesColor, new Vector2(0.08f, 0.86f));
        var panel = dialog.Object.Add(new ArenaRewardPanel
        {
            ClosedSafe = closed.Object, OpenedSafe = opened.Object, Amounts = amounts.Object,
            CoinsText = coins.Number, NotesText = notes.Number, OpenButton = openButton.Object, OpenLabel = openLabel, OkButton = ok.Object, AdButton = ad.Object,
            AdWatched = extra.Object, AdWatchedText = extra,
            ShowKind = kind =>
            {
                // Both safes take the same colour, so the safe keeps its look when the closed one
                // gives way to the opened one.
                closed.Color = open.Color = SafeLook.Of(kind);
                dialog.Title.Content = SafeLook.NameOf(kind);
            },
            Rain = () =>
            {
                coinRain.Burst(coinRain.Burstcoins, ArenaRewardPanel.RainTime);
                // Notes burst with half of their own Burstcoins, over the same RainTime as the
                // coins.
                noteRain.Burst(noteRain.Burstcoins / 2, ArenaRewardPanel.RainTime);
            },
        });
        // Opening and taking call the same method, so the panel's own state, not the button
        // pressed, decides which step follows.
        openButton.OnClick.AddListener(panel.GetReward);
        ok.OnClick.AddListener(panel.GetReward);
        ad.OnClick.AddListener(panel.WatchAdForExtraReward);
        dialog.Object.Active = false;
        return panel;
    }

    /// <summary>Coins or notes that fly from the safe to the wallet in the corner.</summary>
    private static CoinRainAnimation Rain(SceneObject holder, string name, int icon, Color color, Vector2 wallet)
    {
        var node = Kit.Kit.Node(holder, name);
        return node.Object.Add(new CoinRainAnimation
        {
            StartPostition = new Vector2(0.58f, 0.58f),
            EndPosition = wallet,
            Coin = parent =>
            {
                // The animation calls this for a coin under the parent it passes. With
                // RaycastTarget off, a coin flying over a button does not catch its clicks.
                var coin = Kit.Kit.Icon(parent, "Coin", icon, color, 52);
                coin.RaycastTarget = false;
                coin.Object.Rect().Place(new Vector2(0.5f), new Vector2(52));
                return coin.Object;
            },
        });
    }
}
