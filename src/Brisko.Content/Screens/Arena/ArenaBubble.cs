using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;

namespace Brisko.Content.Screens.Arena;

/// <summary>The speech bubble that invites a new player to the arena; it moves under the Online tab when the menu starts.</summary>
internal static class ArenaBubble
{
    public static void Build(SceneObject page, SceneObject root)
    {
        var bubble = Kit.Kit.Panel(page, "ArenaBubble", Look.Money, 0.1f);
        bubble.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, 70), new Vector2(0, -90));
        bubble.RaycastTarget = false;
        var words = MenuParts.Label(bubble.Object, "Words", "Race other players here!", TextRole.Small, new Vector2(0.5f), new Vector2(270, 54));
        words.Color = Theme.Ink;
        words.OutlineColor = Color.Clear;
        words.Font = Theme.Display;
        words.RaycastTarget = false;
        root.Add(new ArenaSuggestionBubble { TheSpeechBubble = bubble.Object });
    }
}
