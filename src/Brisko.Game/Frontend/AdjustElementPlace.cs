/*
 * Links the tabs into a chain through LeftAttachment and RightAttachment, with one selected at a
 * time. SelectThis widens its tab, puts it back at the place OnStart recorded, and sends
 * AlignToLeftSide along the right of the chain and AlignToRightSide along the left; each call
 * deselects a tab, packs it against the neighbour just placed and passes on. OpenPage then brings
 * the page to 0, by tween or at once. Page moves go through PageX, which converts between pixels
 * and the page's own units.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>
/// One tab of the main menu and the page it owns. The selected tab is wide and its page fills the screen; the other
/// pages wait a screen width to either side in chain order, so a tab change or a swipe slides them. Page positions
/// are in pixels, 0 on screen.
/// </summary>
public sealed partial class AdjustElementPlace : Component, IMenuTab
{
    public const float BasicWidth = 60;
    public const float SelectedWidth = 100;
    /// <summary>
    /// Seconds after the start during which pages jump into place instead of sliding.
    /// </summary>
    public const float TweenFreeSeconds = 2;
    public const float HighlightNudge = 0.1f;

    /// <summary>Canvas units per width unit of a tab.</summary>
    public float WidthUnit { get; set; } = 2.4f;

    public AdjustElementPlace? RightAttachment { get; set; }
    public AdjustElementPlace? LeftAttachment { get; set; }
    public MenuItems MyType { get; set; }
    public SelectedButtonHighlight? TheHighlight { get; set; }
    public AdjustMenuIcon? TheIcon { get; set; }
    public RectTransform? TheCanvasToOpen { get; set; }
    public SceneObject? LevelThemeObject { get; set; }

    /// <summary>The arrow that the engine-upgrade walkthrough shows on the Levels tab, and how to end that walkthrough.</summary>
    public SceneObject? TutorialArrow { get; set; }
    public Action? EndTutorial { get; set; }

    /// <summary>The page's lists, whose vertical scrolling a sideways swipe switches off.</summary>
    public IReadOnlyList<ScrollView> VerticalScrollRects { get; set; } = [];

    public float TimeToMove { get; set; } = 0.2f;

    public bool AmISelected { get; private set; }
    public bool DoNotUseTween { get; private set; }
    /// <summary>
    /// Also the id of the page's opening tween, such as "enableviewLevels", by which OpenPage kills
    /// an earlier one.
    /// </summary>
    public string TheNameToEnable => "enableview" + MyType;

    private RectTransform Rect => Object.Rect();
    /// <summary>
    /// The tab's place at basic width, taken in OnStart and restored on selection; the other tabs
    /// are packed around it.
    /// </summary>
    private Vector2 originalPos;

    private GameData Data => GameData.Data!;

    /// <summary>The screen width in pixels.</summary>
    private float W => Runtime.Display.Width;

    public float PageX
    {
        // A page's anchored position is in its parent's units: under a parent scaled by 2, a PageX
        // of 100 is stored as 50. A tab without a page reads 0 and ignores writes.
        get => TheCanvasToOpen is { } page ? page.AnchoredPosition.X * PageScale(page) : 0;
        set
        {
            if (TheCanvasToOpen is { } page)
                page.AnchoredPosition = new Vector2(value / PageScale(page), page.AnchoredPosition.Y);
        }
    }

    public void SelectThis(bool fromCurrentPosition)
    {
        // Selecting the selected tab again does nothing, so its page does not slide in anew.
        if (Data.GameEngine.StartingTutorial || AmISelected)
            return;
        if (MyType == MenuItems.Levels && TutorialArrow is { ActiveInScene: true } arrow && EndTutorial is { } end)
        {
            arrow.Active = false;
            end();
        }
        // The login runs a moment later through After, not inside the selection, and not while one
        // is under way.
        if (MyType == MenuItems.Online && !Data.Backend.LoggedIn && !Data.Backend.IsLoggingIn)
            After(0.01f, Data.Backend.Login);
        AmISelected = true;
        // Forgets a press this tab noted earlier, so that it does not resume as a drag.
        buttonDown = false;
        AdjustSize(SelectedWidth);
        Rect.AnchoredPosition = originalPos;
        // Read before the highlight moves, while it still marks the former tab. A highlight to the
        // left means the chain moves rightward, so the new page comes in from the right.
        bool highlightLeft = TheHighlight is { } h && h.Transform.Position.X < Transform.Position.X;
        if (TheHighlight is { } highlight)
            highlight.Transform.Position += new Vector3(highlightLeft ? HighlightNudge : -HighlightNudge, 0, 0);
        RightAttachment?.AlignToLeftSide();
        LeftAttachment?.AlignToRightSide();
        if (TheHighlight is { } shown)
        {
            // After a swipe the page goes on from where it was dragged; otherwise it starts a full
            // screen away. Without a highlight the page is not opened here.
            OpenPage(fromCurrentPosition ? PageX : highlightLeft ? W : -W);
            shown.ChangePosition();
        }
        TheIcon?.SetSelected();
        if (LevelThemeObject is not null)
            LevelThemeObject.Active = MyType == MenuItems.Levels;
        Data.GameEngine.ActiveMainMenuItem = MyType;
    }

    public void AlignToLeftSide()
    {
        // Narrows this tab before it is packed, since the packing is given its rectangle; the left
        // neighbour has already been placed by the caller.
        DismissSelection();
        if (LeftAttachment is { } left)
            Rect.AnchoredPosition = StripPacking.RightOf(left.Rect, Rect);
        RightAttachment?.AlignToLeftSide();
        TheIcon?.AdjustPlace();
    }

    public void AlignToRightSide()
    {
        DismissSelection();
        if (RightAttachment is { } right)
            Rect.AnchoredPosition = StripPacking.LeftOf(right.Rect, Rect);
        LeftAttachment?.AlignToRightSide();
        TheIcon?.AdjustPlace();
    }

    /// <summary>Leaving a page closes the garage's improvement and paint panels.</summary>
    public void DismissSelection()
    {
        // Tested before AmISelected is cleared, so the panels get the message only from the tab
        // being left, and only while its page is showing.
        if (AmISelected && TheHighlight is not null && TheCanvasToOpen is { Object.ActiveInScene: true })
        {
            foreach (var panel in Scenes.FindAllWithTag(Tags.PaintSetting))
                panel.SendMessage(Messages.HideShopItem);
        }
        AmISelected = false;
        AdjustSize(BasicWidth);
    }

    /// <summary>
    /// At the default unit of 2.4 a basic tab is 144 wide and a selected one 240.
    /// </summary>
    public void AdjustSize(float newWidth) => Rect.Width = newWidth * WidthUnit;

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    public void MoveFromCurrentToSelectedPosition() => MovePage(0);

    public void MoveFromCurrentToLeftPosition() => MovePage(-W);

    public void MoveFromCurrentToRightPosition() => MovePage(W);

    protected override void OnStart()
    {
        DoNotUseTween = true;
        After(TweenFreeSeconds, () => DoNotUseTween = false);
        AmISelected = false;
        AdjustSize(BasicWidth);
        originalPos = Rect.AnchoredPosition;
        if (TheCanvasToOpen is { } page)
        {
            page.Object.Active = true;
            // The garage page starts on screen and the others one screen to the right, whichever
            // side they belong to; the selected tab's AlignPages sorts them out.
            PageX = MyType == MenuItems.Garage ? 0 : W;
        }
    }

    private void OpenPage(float from)
    {
        if (TheCanvasToOpen is not { } page)
            return;
        page.Object.Active = true;
        // The final place when tweens are off. Otherwise the old tween is killed first, so that it
        // cannot go on writing PageX against the new one.
        PageX = 0;
        if (DoNotUseTween)
            return;
        Runtime.Tweens.Kill(TheNameToEnable);
        // The tween reads its start through PageX, so this must be set before it.
        PageX = from;
        Runtime.Tweens.Value(page.Object, () => PageX, 0, TimeToMove, x => PageX = x).SetId(TheNameToEnable);
    }

    private void MovePage(float to)
    {
        if (TheCanvasToOpen is not { } page)
            return;
        if (DoNotUseTween)
        {
            PageX = to;
            return;
        }
        Runtime.Tweens.Value(page.Object, () => PageX, to, TimeToMove, x => PageX = x);
    }

    /// <summary>
    /// A missing parent or a scale of 0 or less counts as 1, which keeps the division in PageX
    /// valid.
    /// </summary>
    private static float PageScale(RectTransform page) => page.Transform.Parent?.Scale.X is > 0 and var scale ? scale : 1;
}
