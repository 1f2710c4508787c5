using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The complete screen's three stars (trophies in the Racing theme), the middle one larger and higher.</summary>
internal static class SuccessStars
{
    private const float LandEvery = 0.35f;

    public static void Build(SceneObject window, Action showInfo)
    {
        var row = window.AddUiChild("Stars");
        row.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 150), new Vector2(0, -62));
        Holder(row, "Star icons", Icons.Star, trophy: false);
        Holder(row, "Trophy icons", Icons.Trophy, trophy: true);
        var info = Kit.Kit.Button(window, "StarInfoButton", "", Look.Raised, Icons.Info);
        info.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(64, 58), new Vector2(250, -110));
        info.Object.Child("Icon")!.Rect().Fill(8);
        info.OnClick.AddListener(showInfo);
    }

    private static void Holder(SceneObject row, string name, int icon, bool trophy)
    {
        var holder = row.AddUiChild(name);
        holder.Rect().Fill();
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            float size = middle ? 128 : 100;
            var place = new Vector2((i - 1) * 136, middle ? 14 : -10);
            var slot = Kit.Kit.Icon(holder, $"Slot {i + 1}", icon, Theme.Track, size);
            slot.Object.Rect().Place(new Vector2(0.5f), new Vector2(size), place);
            slot.OutlineColor = Theme.Ink;
            slot.Object.Transform.LocalEulerAngles = new Vector3(0, 0, (1 - i) * 8);
            var star = Kit.Kit.Icon(holder, $"{(trophy ? "Trophy" : "Star")} {i + 1}", icon, Theme.Money, size);
            star.Object.Rect().Place(new Vector2(0.5f), new Vector2(size), place);
            star.Object.Transform.LocalEulerAngles = new Vector3(0, 0, (1 - i) * 8);
            star.Object.Add(new StarAction { IsTrophy = trophy, StarNumber = i + 1, WaitForAction = LandEvery * (i + 1) });
        }
    }
}
