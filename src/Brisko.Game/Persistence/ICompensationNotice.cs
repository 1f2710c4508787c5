namespace Brisko.Game.Persistence;

/// <summary>The notice that tells a player what the old saves were made good with.</summary>
public interface ICompensationNotice
{
    void Show(int coins, int notes);
}
