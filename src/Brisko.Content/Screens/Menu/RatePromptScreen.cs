/*
 * Defines a template whose build action sets up a canvas and fills it with a dialog, five stars
 * and the answer buttons. The RateIt component on the holder receives the dialog and the stars,
 * and each button calls one of its methods. Whether there is a button to rate with depends on the
 * services present when the template is built.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Services;

namespace Brisko.Content.Screens.Menu;

/// <summary>The rate prompt that a level's success screen makes and asks to show.</summary>
public static class RatePromptScreen
{
    public const int SortOrder = 50;

    public static Template Template { get; } = new("RateItCanvas", root =>
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var holder = root.AddUiChild("RateIt");
        holder.Rect().Fill();
        var dialog = Kit.Kit.Dialog(holder, "RateItDialog", "Enjoying Brisko?", "Tell others what you think of it.");
        var stars = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            var star = Kit.Kit.Icon(dialog.Window.Object, $"Star{i}", Icons.Star, Theme.Money);
            // Star 2 is the middle one, so the offsets run -152, -76, 0, 76, 152, with 12 units
            // between the 64 wide stars.
            star.Object.Rect().Place(new Vector2(0.5f), new Vector2(64, 64), new Vector2((i - 2) * 76, -10));
            stars.Add(star.Object);
        }
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 60);
        var rate = holder.Add(new RateIt { Canvas = dialog.Object, StarIcons = stars });
        dialog.AddButton("Never", Look.Danger).OnClick.AddListener(rate.NeverShowAgain);
        dialog.AddButton("Later", Look.Raised).OnClick.AddListener(rate.DismissRateIt);
        // Without a web page service that has a store page, the dialog offers just the two ways to
        // decline.
        if (Runtime.Current.OptionalService<IWebPages>() is { } pages && pages.Has(WebPageNames.Store))
            dialog.AddButton("Rate", Look.Money, Icons.Star).OnClick.AddListener(rate.LaunchReviewSite);
    });
}
