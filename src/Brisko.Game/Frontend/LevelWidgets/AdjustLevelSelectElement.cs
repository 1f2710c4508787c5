/*
 * Packs a row of linked tabs against one end and puts each back to its basic width. Calling
 * AlignToRightSide on the rightmost tab, or AlignToLeftSide on the leftmost, settles the row: each
 * tab resets itself, takes its place beside the neighbour placed just before it, then passes the
 * call on. The attachments must therefore be linked before the call, and must not form a ring, or
 * the calls would not end.
 */
using Brisko.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>The theme of a tab on the second level canvas's strip.</summary>
public enum LevelMenuItems
{
    Arizona,
    Port,
    City,
    Gate,
    Wasteland,
    Racing,
    CopChase,
}

/// <summary>
/// A tab of the second level canvas's theme strip. It packs against its neighbours as the main menu's tabs do, but it
/// is never selected: selecting one only logs.
/// </summary>
public sealed class AdjustLevelSelectElement : Component
{
    public const float BasicWidth = 80;

    public AdjustLevelSelectElement? RightAttachment { get; set; }
    public AdjustLevelSelectElement? LeftAttachment { get; set; }
    public LevelMenuItems MyType { get; set; }
    public SceneObject? TheHighlight { get; set; }
    public AdjustMenuIcon? TheIcon { get; set; }
    public SceneObject? TheCanvasToOpen { get; set; }
    public SceneObject? DownloadingLevelsPanel { get; set; }
    public SelectLevelUIHandler? ThemeCanvas { get; set; }

    public bool AmISelected { get; private set; }

    private RectTransform Rect => Object.Rect();

    /// <summary>
    /// The width is reset before packing, and this tab is placed before the call moves left,
    /// because the left neighbour measures from this tab's final rectangle.
    /// </summary>
    public void AlignToRightSide()
    {
        DismissSelection();
        // A tab with no right neighbour keeps its position and so anchors the row.
        if (RightAttachment is { } right)
            Rect.AnchoredPosition = StripPacking.LeftOf(right.Rect, Rect);
        LeftAttachment?.AlignToRightSide();
        TheIcon?.AdjustPlace();
    }

    /// <summary>
    /// Mirror of AlignToRightSide: places this tab against its left neighbour, then carries on to
    /// the right.
    /// </summary>
    public void AlignToLeftSide()
    {
        DismissSelection();
        if (LeftAttachment is { } left)
            Rect.AnchoredPosition = StripPacking.RightOf(left.Rect, Rect);
        RightAttachment?.AlignToLeftSide();
        TheIcon?.AdjustPlace();
    }

    /// <summary>
    /// Changes this tab's width alone; its neighbours stay put until the row is aligned again.
    /// </summary>
    public void AdjustSize(float newWidth) => Rect.Width = newWidth;

    public void DismissSelection()
    {
        if (AmISelected)
        {
            if (TheCanvasToOpen is { Active: true } canvas && TheHighlight is not null)
            {
                Log.LogDebug("DisableTheAttachedCanvas");
                canvas.Active = false;
                canvas.Transform.Position = Vector3.Zero;
            }
            if (MyType == LevelMenuItems.Wasteland)
                ThemeCanvas?.DismissErrorDownloadPanel();
        }
        AmISelected = false;
        AdjustSize(BasicWidth);
    }

    public void SelectThis(bool fromCurrentPosition) => Log.LogDebug("SelectThis {Theme} {FromCurrentPosition}", MyType, fromCurrentPosition);

    public void DismissErrorDownloadPanel() => DownloadingLevelsPanel?.Active = false;

    protected override void OnStart()
    {
        AmISelected = false;
        TheCanvasToOpen?.Active = false;
        DownloadingLevelsPanel?.Active = false;
    }
}
