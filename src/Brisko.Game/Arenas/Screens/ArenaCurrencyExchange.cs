using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Arenas.Screens;

/// <summary>The arena page's exchange: notes for coins at a hundred coins a note, saved at once; too few notes change nothing.</summary>
public sealed class ArenaCurrencyExchange : Component
{
    public const int CoinsPerNote = 100;

    public void FiveNotesToFifeHundredCoins() => Exchange(5);

    public void FiftyNotesToFifeThousandCoins() => Exchange(50);

    private static void Exchange(int notes)
    {
        var player = GameData.Data!.PlayerDataManager;
        if (player.Notes < notes)
            return;
        player.Notes -= notes;
        player.Coins += notes * CoinsPerNote;
        LocalDataManager.Instance.Save();
    }
}
