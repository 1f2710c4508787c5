namespace Brisko.Game.Levels;

/// <summary>The car that a racing level is raced against.</summary>
public enum OpponentCarType
{
    ECarBlizzard,
    ECarMustangSmall,
    ECarMustang,
    ECarMers,
    ECarHummer,
    ECarCorvette,
    ECarMonsterSchoolBus,
    EOpponentCarTypeCount,
}
