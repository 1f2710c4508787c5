/*
 * Lays out the arena card and keeps its opponent line up to date. ArenaCard.Build places the
 * widgets at fixed offsets from the card's corners and returns those that others fill or listen
 * to; it wires no clicks itself. ArenaPage hands these parts to the canvas handler, but gives the
 * opponent label and flag to OpponentLine, which polls the game data and rewrites them when the
 * record changes.
 */
using Brisko.Content.Screens.Daily;
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Arena;

/// <summary>The arena card: the arena's number and name, the trophies, the player, the opponent and the race button.</summary>
internal static class ArenaCard
{
    public sealed record Parts(Text Title, Text Name, Text Trophies, Text Next, Text Player, Text Opponent, Image Flag, Button Battle, Button Info, Button Rename);

    public static Parts Build(SceneObject body)
    {
        var card = Kit.Kit.Panel(body, "Card", Look.Panel, MenuParts.WindowSkew);
        // The card takes the left 63 percent of the body's top edge. ArenaPage starts its side
        // column at the same 0.63 and repeats the height of 268 as CardHeight, so a change to
        // either number has to be made in both places.
        card.Object.Rect().Stretch(new Vector2(0, 1), new Vector2(0.63f, 1));
        card.Object.Rect().Pivot = new Vector2(0.5f, 1);
        card.Object.Rect().SizeDelta = new Vector2(-Theme.Gap, 268);
        (card.Color, card.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var banner = Kit.Kit.Banner(card.Object, "Banner", "ARENA 1", Look.Money, TextRole.Heading);
        banner.Object.Rect().Place(new Vector2(0, 1), new Vector2(250, 62), new Vector2(22, 26));
        // The banner comes with its text in a child named Title; that text is handed out so the
        // fixed "ARENA 1" can be replaced later.
        var title = banner.Object.Child("Title")!.Require<Text>();
        var name = MenuParts.Label(card.Object, "ArenaName", "", TextRole.Button, new Vector2(0, 1), new Vector2(262, 46), new Vector2(282, -8), TextAnchor.MiddleLeft);
        name.MaxSize = 36;
        var trophy = Kit.Kit.Icon(card.Object, "Trophy", Kit.Icons.Trophy, Theme.Money, 64);
        trophy.Object.Rect().Place(new Vector2(0, 1), new Vector2(64), new Vector2(30, -66));
        var trophies = MenuParts.Label(card.Object, "Trophies", "0", TextRole.Title, new Vector2(0, 1), new Vector2(150, 70), new Vector2(102, -62), TextAnchor.MiddleLeft);
        trophies.MaxSize = 66;
        trophies.Color = Theme.Money;
        var next = MenuParts.Label(card.Object, "Next", "", TextRole.Small, new Vector2(0, 1), new Vector2(170, 36), new Vector2(252, -80), TextAnchor.MiddleLeft);
        next.Color = Theme.MutedText;
        var info = MenuParts.Button(card.Object, "ArenaInfo", "", Look.Raised, Kit.Icons.Info, new Vector2(1, 1), new Vector2(70, 60), new Vector2(-18, -66));
        info.Object.Child("Icon")!.Rect().Fill(8);
        var rename = MenuParts.Button(card.Object, "Rename", "", Look.Raised, SafeLook.PencilGlyph, new Vector2(1, 1), new Vector2(70, 60), new Vector2(-98, -66));
        rename.Object.Child("Icon")!.Rect().Fill(10);
        var player = MenuParts.Label(card.Object, "Player", "", TextRole.Body, new Vector2(0, 0), new Vector2(270, 40), new Vector2(30, 108), TextAnchor.MiddleLeft);
        var versus = MenuParts.Label(card.Object, "Versus", "vs", TextRole.Small, new Vector2(0, 0), new Vector2(40, 40), new Vector2(30, 66), TextAnchor.MiddleLeft);
        versus.Color = Theme.DangerTop;
        var flagNode = card.Object.AddUiChild("Flag");
        // The versus mark, flag and name share one line, starting at 30, 76 and 126. The flag is
        // 10 lower in height than the labels and sits 5 higher, so their middles are level: 71 +
        // 15 = 66 + 20.
        flagNode.Rect().Place(new Vector2(0, 0), new Vector2(40, 30), new Vector2(76, 71));
        var flag = flagNode.Add(new Image { RaycastTarget = false });
        var opponent = MenuParts.Label(card.Object, "Opponent", "", TextRole.Body, new Vector2(0, 0), new Vector2(180, 40), new Vector2(126, 66), TextAnchor.MiddleLeft);
        opponent.Color = Theme.MutedText;
        var battle = MenuParts.Button(card.Object, "Battle", "RACE", Look.Money, Kit.Icons.Play, new Vector2(1, 0), new Vector2(250, 90), new Vector2(-20, 20));
        battle.Object.Rect().Pivot = new Vector2(1, 0);
        return new Parts(title, name, trophies, next, player, opponent, flag, battle, info, rename);
    }
}

/// <summary>Names the opponent that the race button would race, with the flag of its country.</summary>
internal sealed class OpponentLine : Component
{
    public Text Label { get; set; } = null!;

    public Image Flag { get; set; } = null!;

    /// <summary>
    /// Starts as a value that no key can equal, neither the empty key of a missing record nor one
    /// with a slash, so the first late frame writes the label and the flag.
    /// </summary>
    private string shown = "\0";

    protected override void OnLateFrame()
    {
        var record = Game.Core.GameData.Data?.TrackDataManager.DataFromDatabase;
        // Joins both shown values, so a change in either one triggers a refresh; an unchanged key
        // ends the frame's work before the label and flag are touched.
        string key = record is null ? "" : record.N + "/" + record.Cc;
        if (key == shown)
            return;
        shown = key;
        // Three cases: no record yet gives the searching text, a record with an empty N gives
        // "Rival", and otherwise N itself is shown.
        Label.Content = record is null ? "Finding an opponent..." : record.N.Length > 0 ? record.N : "Rival";
        Flag.Object.Active = record is not null;
        if (record is not null)
            FlagSheet.Show(Flag, record.Cc);
    }
}
