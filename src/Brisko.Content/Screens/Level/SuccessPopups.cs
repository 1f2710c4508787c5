using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>What can come up over the complete screen: the stars' rules, the arena's opening, the video offer and its reward.</summary>
internal static class SuccessPopups
{
    public const string StarRules = "One star for reaching the finish, one for beating the goal time, and one for collecting every coin.";
    public const string StarRulesTitle = "Stars";
    public const string OfferTitle = "Bonus!";
    public const string OfferWords = "Watch a video for 2 notes and";
    public const string Watch = "Watch";
    public const string NoThanks = "No thanks";

    private static readonly Vector2 ToastSize = new(760, 72);

    /// <summary>From the screen's edge; the window leaves a little more than the strip's height free at each end.</summary>
    private const float ToastMargin = 12;

    public sealed record Parts(SceneObject StarInfo, Text StarInfoText, SceneObject Popup, Text PopupMessage, SceneObject Offer, SceneObject RewardBanner);

    public static Parts Build(SceneObject root, Func<GameSucceededScript?> screen)
    {
        var (info, infoText) = StarInfo(root);
        var (popup, message) = Toast(root, "RewardPopup", Look.Danger, top: true);
        var (banner, _) = Toast(root, "RewardedVideoText", Look.Money, top: false);
        return new Parts(info, infoText, popup, message, Offer(root), banner);
    }

    private static (SceneObject, Text) StarInfo(SceneObject root)
    {
        var dialog = Kit.Kit.Dialog(root, "StarInfo", StarRulesTitle, StarRules);
        var close = dialog.AddButton("OK", Look.Money, Icons.Check);
        close.OnClick.AddListener(() => dialog.Object.Active = false);
        Kit.Kit.Entrance(dialog.Window.Object);
        dialog.Object.Active = false;
        return (dialog.Object, dialog.Body);
    }

    /// <summary>
    /// A strip across the screen whose first child holds the words. It stands in the margin above the window's
    /// title or below the window, so that it hides neither the title nor the buttons.
    /// </summary>
    private static (SceneObject, Text) Toast(SceneObject root, string name, Look look, bool top)
    {
        var holder = root.AddUiChild(name);
        var edge = new Vector2(0.5f, top ? 1 : 0);
        holder.Rect().Place(edge, ToastSize, new Vector2(0, top ? -ToastMargin : ToastMargin));
        var strip = Kit.Kit.Panel(holder, "Strip", look);
        var words = Kit.Kit.Label(strip.Object, "Words", "", TextRole.Heading);
        words.Object.Rect().Fill(10);
        Kit.Kit.Entrance(strip.Object);
        holder.Active = false;
        return (holder, words);
    }

    private static SceneObject Offer(SceneObject root)
    {
        var dialog = Kit.Kit.Dialog(root, "RewardedVideoOffer", OfferTitle, OfferWords);
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 60);
        var amount = Kit.Kit.PriceTag(dialog.Window.Object, "Coins", 150);
        amount.Object.Rect().Place(new Vector2(0.5f), new Vector2(220, 64), new Vector2(0, 10));
        var seconds = Kit.Kit.Label(dialog.Window.Object, "Seconds", "", TextRole.Body);
        seconds.Object.Rect().Place(new Vector2(1, 1), new Vector2(80, 40), new Vector2(-30, -60));
        seconds.Color = Theme.MutedText;
        LevelSuccessRewardedAdDialog? offer = null;
        var no = dialog.AddButton(NoThanks, Look.Raised, Icons.Close);
        no.OnClick.AddListener(() => offer?.DismissRewardDialog());
        var watch = dialog.AddButton(Watch, Look.Money, Icons.Play);
        watch.OnClick.AddListener(() => offer?.ShowRewardedAdPressed());
        offer = dialog.Object.Add(new LevelSuccessRewardedAdDialog { RewardedCoinsAmountText = amount.Number, RewardedDismissSecondsText = seconds });
        dialog.Object.Active = false;
        return dialog.Object;
    }
}
