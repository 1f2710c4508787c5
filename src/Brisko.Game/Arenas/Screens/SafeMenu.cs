using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// One safe's menu over the arena page: start opening it, or open it at once for notes. It remembers the slot that
/// it was opened for, so its confirm button acts on that slot.
/// </summary>
public sealed class SafeMenu : Component, IBackKeyPanel
{
    public Text? NameText { get; set; }
    public Text? ArenaText { get; set; }
    public Text? TimeText { get; set; }
    public Text? CoinsText { get; set; }
    public Text? NotesText { get; set; }
    public Text? QuestionText { get; set; }
    public Text? CostText { get; set; }

    /// <summary>Shows the kind's picture; the content paints it.</summary>
    public Action<int>? ShowKind { get; set; }

    public int Slot { get; private set; } = -1;

    public bool IsShown => Object.ActiveInScene;

    public void Show(int slot, SafeMenuText text, string question, int? cost = null)
    {
        Slot = slot;
        NameText?.Content = text.Name;
        ArenaText?.Content = text.Arena;
        TimeText?.Content = text.Time;
        CoinsText?.Content = text.Coins;
        NotesText?.Content = text.Notes;
        QuestionText?.Content = question;
        if (cost is int notes)
            CostText?.Content = notes.ToString(CultureInfo.InvariantCulture);
        ShowKind?.Invoke(text.Kind);
        Object.Active = true;
        GameData.Data!.GameEngine.BackStack.Push(Object);
    }

    public void Hide() => Object.Active = false;

    public void CloseByBackKey() => Slot = -1;
}
