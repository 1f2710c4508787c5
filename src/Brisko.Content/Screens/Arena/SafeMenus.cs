/*
 * Builds the start menu and the notes menu from one shared layout, both hidden. Menu makes the
 * dialog and binds its texts to a SafeMenu; Build then adds the buttons that differ and returns
 * everything in Parts. The notes menu is taller, with its figures raised to make room for a
 * question and a price.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;

namespace Brisko.Content.Screens.Arena;

/// <summary>The two safe menus: start opening a safe, or open it at once for notes.</summary>
internal static class SafeMenus
{
    /// <summary>How much taller the notes menu is than the start menu.</summary>
    private const float QuestionBand = 90;

    /// <summary>
    /// The three buttons come without listeners, so the caller has to connect them. The start
    /// menu's close button is absent because Build already ties it to Hide.
    /// </summary>
    public sealed record Parts(SafeMenu Start, Button StartButton, SafeMenu Notes, Button NotesButton, Button CancelButton);

    public static Parts Build(SceneObject dialogs)
    {
        var (start, startDialog) = Menu(dialogs, "StartSafeMenu", question: false);
        var startButton = startDialog.AddButton("Start", Look.Money, SafeLook.HourglassGlyph);
        MenuParts.OnClick(startDialog.AddButton("Close", Look.Danger, Kit.Icons.Close), start.Hide);
        var (notes, notesDialog) = Menu(dialogs, "NotesSafeMenu", question: true);
        var cancel = notesDialog.AddButton("No", Look.Danger, Kit.Icons.Close);
        var open = notesDialog.AddButton("Open", Look.Money, Kit.Icons.Notes);
        // The price is a child of the open button, anchored to its top edge, so it moves with the
        // button. Only this menu gets a CostText.
        var cost = Kit.Kit.PriceTag(open.Object, "Cost", 0, Currency.Notes);
        cost.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(150, 50), new Vector2(0, 58));
        notes.CostText = cost.Number;
        return new Parts(start, startButton, notes, open, cancel);
    }

    private static (SafeMenu Menu, Dialog Dialog) Menu(SceneObject dialogs, string name, bool question)
    {
        var dialog = Kit.Kit.Dialog(dialogs, name, "", "");
        // The question and the price over the open button need a band of their own, under the safe's figures.
        float lift = question ? QuestionBand * 0.75f : 0;
        // The start menu is 470 high and the notes menu 560. The figures are placed from the
        // window's middle, so growth alone would give them 45 more below; the lift of 67.5 makes
        // that 112.5.
        dialog.Window.SizeDelta = new Vector2(760, 470 + (question ? QuestionBand : 0));
        var window = dialog.Window.Object;
        var glyph = SafeLook.Safe(window, "Picture", 0);
        glyph.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(170, 170), new Vector2(60, 30 + lift));
        var arena = MenuParts.Label(window, "Arena", "", TextRole.Small, new Vector2(0, 0.5f), new Vector2(200, 34), new Vector2(46, -70 + lift));
        arena.Color = Theme.MutedText;
        var time = Line(window, "Time", SafeLook.HourglassGlyph, 110 + lift);
        var coins = Line(window, "Coins", Kit.Icons.Coins, 50 + lift);
        var notes = Line(window, "Notes", Kit.Icons.Notes, -10 + lift);
        Text? asked = null;
        if (question)
        {
            // The question is placed from the window's bottom edge, so it takes no lift. In the
            // start menu asked stays null, and so does QuestionText.
            asked = MenuParts.Label(window, "Question", "", TextRole.Body, new Vector2(0.5f, 0), new Vector2(640, 44), new Vector2(0, 215));
            asked.Color = Theme.MoneyTop;
        }
        var menu = dialog.Object.Add(new SafeMenu
        {
            NameText = dialog.Title, ArenaText = arena, TimeText = time, CoinsText = coins, NotesText = notes, QuestionText = asked,
            ShowKind = kind => glyph.Color = SafeLook.Of(kind),
        });
        dialog.Object.Active = false;
        return (menu, dialog);
    }

    /// <summary>
    /// Makes an icon and a text at the same height and returns only the text, as the icon does not
    /// change later. Coins and notes get their currency's colour, and another icon the plain text
    /// colour.
    /// </summary>
    private static Text Line(SceneObject window, string name, int icon, float y)
    {
        var mark = Kit.Kit.Icon(window, name + "Icon", icon, icon == Kit.Icons.Coins ? Theme.Money : icon == Kit.Icons.Notes ? Theme.NotesColor : Theme.TextColor, 44);
        mark.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(48), new Vector2(-110, y));
        return MenuParts.Label(window, name, "", TextRole.Button, new Vector2(0.5f, 0.5f), new Vector2(300, 50), new Vector2(60, y), TextAnchor.MiddleLeft);
    }
}
