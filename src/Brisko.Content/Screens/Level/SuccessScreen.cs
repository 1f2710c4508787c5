using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// The level-complete screen, tagged "gamesuccesscanvas": a yellow banner, the stars landing one by one, the time
/// sliding in, the coins counting up, the bonuses, and Next as the main action.
/// </summary>
public static class SuccessScreen
{
    public const int SortOrder = 30;
    public const string Title = "Level complete!";

    internal static readonly Vector2 WindowSize = new(820, 470);

    public static Template Template() => new("GameSuccessCanvas", Fill);

    private static void Fill(SceneObject root)
    {
        root.Tag = Tags.GameSuccessCanvas;
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        Kit.Kit.Scrim(root, "Scrim");
        var window = Kit.Kit.Panel(root, "Window", Look.Panel, Theme.Skew / 3);
        window.Object.Rect().Place(new Vector2(0.5f), WindowSize, new Vector2(0, -30));
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        Kit.Kit.Entrance(window.Object);
        var banner = Kit.Kit.Banner(window.Object, "Banner", Title, Look.Money, TextRole.Title);
        banner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(560, 112), new Vector2(0, 56));
        GameSucceededScript? screen = null;
        SuccessStars.Build(window.Object, () => screen?.ShowStarInfo());
        var results = SuccessResults.Build(window.Object);
        var buttons = SuccessButtons.Build(window.Object, () => screen);
        var popups = SuccessPopups.Build(root, () => screen);
        screen = root.Add(new GameSucceededScript
        {
            StarInfoText = popups.StarInfoText,
            StarInfo = popups.StarInfo,
            GreenbackBonus = results.NotesBadge,
            FlipBonusText = results.FlipBonus,
            MOfflineUI = buttons.Offline,
            MOnlineUI = buttons.Online,
            MArenaUI = buttons.Arena,
            MArenaButton = buttons.ArenaButton,
            NextLevelButton = buttons.Next,
            RewardPopup = popups.Popup,
            RewardPopupMessage = popups.PopupMessage,
            RewardedVideoOfferDialog = popups.Offer,
            RewardedVideoText = popups.RewardBanner,
        });
    }
}
