/*
 * Checks that a press on the arena page's exchange buttons takes notes and pays coins together, or
 * changes nothing when the notes fall short.
 */
using Brisko.Game.Arenas.Screens;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The arena page's notes-for-coins buttons.</summary>
public sealed class ArenaExchangeTests
{
    /// <summary>
    /// Five notes buy 500 coins and fifty buy 5000. Having exactly five is enough, while 49 leaves
    /// both balances alone.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, 0)]
    [InlineData(5, false, 0, 500)]
    [InlineData(49, true, 49, 0)]
    [InlineData(60, true, 10, 5000)]
    public void A_press_pays_its_notes_for_coins_only_when_they_suffice(int notes, bool fifty, int notesAfter, int coinsGained)
    {
        using var game = new GameDriver();
        int coins = 0;
        game.Run(() =>
        {
            game.Player.Notes = notes;
            // Coins are read first because a new player's balance is not assumed to be zero; only
            // the gain is checked.
            coins = game.Player.Coins;
            var exchange = new SceneObject("Exchange").Add<ArenaCurrencyExchange>();
            if (fifty)
                exchange.FiftyNotesToFifeThousandCoins();
            else
                exchange.FiveNotesToFifeHundredCoins();
        });
        Assert.Equal((notesAfter, coins + coinsGained), (game.Player.Notes, game.Player.Coins));
    }
}
