/*
 * Defines a template for a one-time notice: a dialog with a coin tag and a note tag, tied together
 * by a private component that callers reach as ICompensationNotice. An instance is built with both
 * amounts at zero, Show fills them in, and the Thanks button ends it through Close.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Persistence;

namespace Brisko.Content.Screens.Notices;

/// <summary>Tells a returning player what coins and notes the old saves were made good with.</summary>
public static class CompensationNoticeScreen
{
    public static Template Template { get; } = new("CompensationCanvas", root =>
    {
        var holder = NoticeCanvas.Prepare(root);
        var dialog = Kit.Kit.Dialog(holder, "CompensationDialog", "Welcome back!", "Your progress came over from the old save. For what could not, you get:");
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 70);
        var coins = Kit.Kit.PriceTag(dialog.Window.Object, "Coins", 0, Currency.Coins);
        coins.Object.Rect().Place(new Vector2(0.5f), new Vector2(200, 60), new Vector2(-115, -10));
        var notes = Kit.Kit.PriceTag(dialog.Window.Object, "Notes", 0, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0.5f), new Vector2(200, 60), new Vector2(115, -10));
        var notice = holder.Add(new CompensationNotice { Coins = coins, Notes = notes });
        dialog.AddButton("Thanks", Look.Money, Icons.Check).OnClick.AddListener(notice.Close);
    });

    private sealed class CompensationNotice : Component, ICompensationNotice
    {
        public PriceTag Coins { get; init; } = null!;

        public PriceTag Notes { get; init; } = null!;

        public void Show(int coins, int notes) => (Coins.Amount, Notes.Amount) = (coins, notes);

        /// <summary>
        /// Destroys the topmost object above the holder, so the canvas goes along with the dialog.
        /// An instance placed under another object would take that object down too.
        /// </summary>
        public void Close() => Object.Root.Destroy();
    }
}
