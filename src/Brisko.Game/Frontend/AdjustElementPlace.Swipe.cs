/*
 * Turns the selected tab's pointer input into page movement, frame by frame. OnFrame calls
 * HandlePointer, which notes a press, passes held frames to Track and lets ReleaseDecision judge a
 * release inside the swipe band. Track locks the gesture to one axis and MovePages shifts this
 * page with its neighbours. Unless the release changed the tab, AlignPages then sets out the chain
 * again from this page, so the neighbours follow wherever this page is dragged or tweened.
 */
namespace Brisko.Game.Frontend;

/// <summary>The selected tab's swipe: the pages follow a sideways drag and, on release, change tab or spring back.</summary>
public sealed partial class AdjustElementPlace
{
    /// <summary>The top of the screen, where the tab bar lies, takes no swipe.</summary>
    public const float SwipeBand = 0.88f;
    /// <summary>
    /// Pixels between the press and the pointer before the pages follow.
    /// </summary>
    public const float MouseDeadZone = 50;
    public const float FarShare = 0.5f;
    public const float FlickShare = 0.1f;

    /// <summary>
    /// The locks hold from the first clear move until a release is handled, so one gesture cannot
    /// switch axis.
    /// </summary>
    private bool buttonDown, lockedVertical, lockedHorizontal;
    private float prevMoveX, prevXPos, prevYPos, startXPos;

    protected override void OnFrame()
    {
        var engine = Data.GameEngine;
        if (engine.ShowingUpgradeTutorial || engine.ShowingArenaTutorial)
            return;
        if (AmISelected && !Data.DoNotMoveTheMainCanvas && !SwipeHeldBack())
        {
            if (!HandlePointer())
                AlignPages();
        }
        // Drops a drag in progress, so its later release is ignored.
        if (Data.DoNotMoveTheMainCanvas)
            buttonDown = false;
    }

    /// <summary>Another screen, such as the arena's info list, may hold the swipe back while it shows.</summary>
    public Func<bool> SwipeHeldBack { get; set; } = static () => false;

    /// <summary>Places the pages right and left of this one, a screen width apart.</summary>
    public void AlignPages()
    {
        // Both loops walk outward, each page placed from the one just placed. With this page at
        // -30 and W at 1000, the right side gets 970, 1970 and so on.
        for (var (left, right) = (this, RightAttachment); right is not null; (left, right) = (right, right.RightAttachment))
            right.PageX = left.PageX + W;
        for (var (right, left) = (this, LeftAttachment); left is not null; (right, left) = (left, left.LeftAttachment))
            left.PageX = right.PageX - W;
    }

    /// <summary>True when a release changed the tab, so the row is not realigned this frame.</summary>
    private bool HandlePointer()
    {
        var input = Input;
        var at = input.PointerPosition;
        bool inBand = at.Y < SwipeBand * Runtime.Display.Height;
        if (input.PointerPressed)
            (buttonDown, prevXPos, prevYPos, startXPos) = (true, at.X, at.Y, at.X);
        if (buttonDown && input.PointerHeld)
            Track(at, inBand);
        if (!input.PointerReleased)
            return false;
        // Read before the flags are cleared, since a release without a noted press must do
        // nothing.
        bool wasDown = buttonDown;
        (lockedVertical, lockedHorizontal, buttonDown) = (false, false, false);
        if (!wasDown)
            return false;
        // Comes before the band test, so the lists scroll again even when the release lands on the
        // tab bar.
        SetVerticalScroll(true);
        return inBand && ReleaseDecision();
    }

    private void Track(Vector2 at, bool inBand)
    {
        float dx = at.X - prevXPos, dy = at.Y - prevYPos;
        prevMoveX = dx;
        (prevXPos, prevYPos) = (at.X, at.Y);
        // An equal or zero move on both axes locks neither. After a move of 8 across and 3 up, a
        // later 2 across and 9 up still counts as horizontal.
        bool horizontal = lockedHorizontal || (Math.Abs(dx) > Math.Abs(dy) && inBand && !lockedVertical);
        if (horizontal)
        {
            lockedHorizontal = true;
            SetVerticalScroll(false);
            if (Math.Abs(at.X - startXPos) > MouseDeadZone)
                MovePages(dx);
        }
        else if (Math.Abs(dy) > Math.Abs(dx) && inBand)
        {
            lockedVertical = true;
        }
    }

    private void MovePages(float dx)
    {
        // At either end of the chain a drag outward is dropped.
        if ((dx < 0 && RightAttachment is null) || (dx > 0 && LeftAttachment is null))
            return;
        PageX += dx;
        foreach (var neighbour in new[] { RightAttachment, LeftAttachment })
        {
            if (neighbour?.TheCanvasToOpen is not { } page)
                continue;
            // A hidden page may hold any old position, so it is first put one screen away.
            if (!page.Object.Active)
            {
                page.Object.Active = true;
                neighbour.PageX = neighbour == RightAttachment ? W : -W;
            }
            neighbour.PageX += dx;
        }
    }

    private bool ReleaseDecision()
    {
        float x = PageX;
        // With W at 1000, x = -600 changes tab whatever the last move was, x = -200 only if that
        // move went left, and x = -50 springs back.
        if (x < -FarShare * W || (x < -FlickShare * W && prevMoveX < 0))
        {
            if (RightAttachment is { } right)
                return Change(right);
            Spring();
        }
        else if (x > FarShare * W || (x > FlickShare * W && prevMoveX > 0))
        {
            if (LeftAttachment is { } left)
                return Change(left);
            Spring();
        }
        else
        {
            Spring();
        }
        return false;
    }

    private static bool Change(AdjustElementPlace tab)
    {
        // True starts the slide where the drag left the page.
        tab.SelectThis(true);
        return true;
    }

    private void Spring()
    {
        MoveFromCurrentToSelectedPosition();
        LeftAttachment?.MoveFromCurrentToLeftPosition();
        RightAttachment?.MoveFromCurrentToRightPosition();
    }

    private void SetVerticalScroll(bool on)
    {
        foreach (var view in VerticalScrollRects)
            view.Vertical = on;
    }
}
