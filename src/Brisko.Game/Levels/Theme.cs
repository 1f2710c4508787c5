namespace Brisko.Game.Levels;

/// <summary>The seven single-player themes. The City theme is shown as "Street", the Apocalypse one as "Wasteland".</summary>
public enum Theme
{
    EArizona,
    EPort,
    ECity,
    EGoldenGate,
    EApocalypse,
    ERacing,
    ECopChase,
    ENumberOfThemes,
}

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
