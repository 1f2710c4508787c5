using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Notices;

/// <summary>The canvas that each small notice template stands on, above the screens of the menu and the levels.</summary>
internal static class NoticeCanvas
{
    public const int SortOrder = 60;

    public static SceneObject Prepare(SceneObject root)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var holder = root.AddUiChild("Notice");
        holder.Rect().Fill();
        return holder;
    }
}
