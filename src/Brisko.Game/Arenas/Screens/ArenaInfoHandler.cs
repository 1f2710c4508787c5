using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// The list of arenas: per arena its name, the trophies to enter it, what its safes hold, its bonuses, and buttons
/// into the garage's part shops. It opens scrolled to the player's arena.
/// </summary>
public sealed class ArenaInfoHandler : Component, IBackKeyPanel
{
    /// <summary>How far down the list each arena's row lies, as a share of the scroll range.</summary>
    public const float RowShare = 0.11f;

    public const float LowerRowsExtra = 0.01f;
    public const int LowerRowsFrom = 5;

    public ScrollView? List { get; set; }
    public IReadOnlyList<ArenaInfoRow> Rows { get; set; } = [];

    private static GameData Data => GameData.Data!;

    public void Open(int arena)
    {
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
        ShowInfo();
        if (List is null)
            return;
        float share = RowShare * arena + (arena >= LowerRowsFrom ? LowerRowsExtra : 0);
        List.NormalizedPosition = new Vector2(0, 1 - Math.Clamp(share, 0, 1));
    }

    /// <summary>Fills every row from the arena's tables, including those the backend replaced.</summary>
    public void ShowInfo()
    {
        var arena = Data.Arena;
        for (int i = 0; i < Rows.Count && i < Arena.NumberOfArenas; i++)
        {
            var row = Rows[i];
            row.Title?.Content = "ARENA " + (i + 1).ToString(CultureInfo.InvariantCulture) + ":";
            row.Name?.Content = Arena.ArenaNames[i];
            row.Requirement?.Content = (i == 0 ? 0 : Arena.ArenaLimits[i - 1]).ToString(CultureInfo.InvariantCulture) + "+";
            for (int kind = 0; kind < row.Coins.Count && kind < row.Notes.Count; kind++)
            {
                int[] range = arena.ChestRewards[i][kind];
                row.Coins[kind].Content = range[0] + " - " + range[1];
                row.Notes[kind].Content = range[2] + " - " + range[3];
            }
            row.WinBonus?.Content = "WIN BONUS: " + Arena.ArenaWinBonuses[i];
            row.FlipBonus?.Content = "MAX FLIP BONUS: " + Arena.ArenaMaxFlipBonuses[i];
        }
    }

    /// <summary>Opens the garage's shop of that part kind and closes the list.</summary>
    public void OpenGarage(int part)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        var tabs = Scenes.Find(ObjectNames.ControlCanvas)?.Get<Frontend.ControlCanvasHandler>();
        var shop = Scenes.FindAll<GarageShop>(includeInactive: true).FirstOrDefault();
        if (tabs is null || shop is null)
            return;
        tabs.SelectControl(MenuItems.Garage);
        shop.ToggleShop(-1);
        shop.ToggleShop(part);
        Hide();
    }

    public void Hide() => Object.Active = false;

    public void CloseByBackKey() { }
}

/// <summary>One arena's row of the list.</summary>
public sealed record ArenaInfoRow(Text? Title, Text? Name, Text? Requirement, IReadOnlyList<Text> Coins, IReadOnlyList<Text> Notes, Text? WinBonus, Text? FlipBonus);
