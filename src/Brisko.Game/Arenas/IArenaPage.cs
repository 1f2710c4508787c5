namespace Brisko.Game.Arenas;

/// <summary>The menu's arena page as the safe calls reach it.</summary>
public interface IArenaPage
{
    /// <summary>Presents a safe's reward, which the arena has already credited.</summary>
    void OpenChest(int kind, int coins, int notes);

    /// <summary>Stops one spinner, or every spinner for <see cref="AllSpinners"/>.</summary>
    void DisableLoadingImage(int index);

    public const int AllSpinners = 10;
}

/// <summary>The arena result screen's full-screen picture, cleared while a new portrait is taken.</summary>
public interface ICarPortraitFlash
{
    void ClearFlash();
}
