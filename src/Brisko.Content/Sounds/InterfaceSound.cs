namespace Brisko.Content.Sounds;

/// <summary>Entries of the interface sound list, in its order. Only <see cref="CoinCounting"/> loops.</summary>
public static class InterfaceSound
{
    public const int Click = 0;
    public const int Purchase = 1;
    public const int RaceStart = 2;
    public const int NotEnoughMoney = 3;
    public const int CoinCounting = 4;
    public const int Reward = 5;
    public const int CountdownTick = 6;
    public const int CountdownGo = 7;
    public const int Count = 8;
}
