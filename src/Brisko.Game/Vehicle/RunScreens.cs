namespace Brisko.Game.Vehicle;

/// <summary>The level's failure screen, as the car hands it the end of a run.</summary>
public interface IFailureScreen
{
    bool IsVisible();

    void ToggleFailedCanvas();
}

/// <summary>The level's success screen.</summary>
public interface ISuccessScreen
{
    bool IsGameSucceeded();

    void ShowGameSucceeded();
}

/// <summary>The result screen of an arena race.</summary>
public interface IArenaResultScreen
{
    float OpponentTime { get; set; }

    bool OpponentAlreadyFinished { get; set; }

    void GameWon();

    void GameLost();
}

/// <summary>The result screen of the daily event race.</summary>
public interface IDailyEventResult
{
    void SetGameEnded();
}

/// <summary>The level's health bar.</summary>
public interface IHealthBar
{
    void ShowHealth(float health);
}
