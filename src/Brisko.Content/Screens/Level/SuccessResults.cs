/*
 * Builds the results part of the complete screen, stacked downward from the window's top centre:
 * time, coins and flip bonus, with the notes badge off to the left. The texts start empty;
 * SuccessTime and SuccessCoinText are given theirs here, while the flip text and the badge go back
 * to the caller in Parts.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The run's time, coins and flip bonus, and the notes badge of a first three-star result.</summary>
internal static class SuccessResults
{
    public sealed record Parts(Text FlipBonus, SceneObject NotesBadge);

    public static Parts Build(SceneObject window)
    {
        var time = window.AddUiChild("Time");
        time.Rect().Place(new Vector2(0.5f, 1), new Vector2(440, 60), new Vector2(0, -218));
        // Made before the main text so that it is drawn behind it. Its offset of 4 right and 4
        // down comes after Fill, which lays out the rectangle first.
        var shadow = Kit.Kit.Label(time, "Time shadow", "", TextRole.Heading);
        shadow.Color = Theme.MoneyBottom;
        shadow.Object.Rect().Fill();
        shadow.Object.Rect().AnchoredPosition = new Vector2(4, -4);
        var main = Kit.Kit.Label(time, "Time text", "", TextRole.Heading);
        // Both objects are handed over because the shadow is a second label and must carry the
        // same words as the main one.
        time.Add(new SuccessTime { Text1 = main.Object, Text2 = shadow.Object });

        var coins = window.AddUiChild("Coins");
        coins.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 46), new Vector2(0, -274));
        var coinIcon = Kit.Kit.Icon(coins, "Icon", Icons.Coins, Theme.Money, 40);
        coinIcon.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(20, 0));
        var coinText = Kit.Kit.Label(coins, "Count", "", TextRole.Price, TextAnchor.MiddleLeft);
        coinText.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(350, 46), new Vector2(72, 0));
        coinText.Color = Theme.Money;
        coins.Add(new SuccessCoinText { TheText = coinText });

        var flips = Kit.Kit.Label(window, "FlipBonus", "", TextRole.Body);
        // The coins row ends 320 below the window's top (274 plus 46), so this line starts 6 units
        // under it.
        flips.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 34), new Vector2(0, -326));
        flips.Color = Theme.MutedText;
        return new Parts(flips, NotesBadge(window));
    }

    /// <summary>
    /// The badge has a fixed "+1" and is left active here, so showing it only when earned is up to
    /// the code that receives it.
    /// </summary>
    private static SceneObject NotesBadge(SceneObject window)
    {
        var badge = Kit.Kit.Panel(window, "NotesBonus", Look.Panel, 0);
        badge.Solid(Theme.Ink);
        badge.CornerRadius = 26;
        badge.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(132, 58), new Vector2(-270, -112));
        badge.Object.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        var amount = Kit.Kit.Label(badge.Object, "Amount", "+1", TextRole.Price, TextAnchor.MiddleLeft);
        amount.Color = Theme.NotesColor;
        amount.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(66, 50), new Vector2(14, 0));
        var icon = Kit.Kit.Icon(badge.Object, "Icon", Icons.Notes, Theme.NotesColor, 40);
        icon.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(44, 44), new Vector2(-14, 0));
        return badge.Object;
    }
}
