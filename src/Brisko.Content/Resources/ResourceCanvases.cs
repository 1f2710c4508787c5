using Brisko.Content.Screens.Daily;
using Brisko.Content.Screens.Level;
using Brisko.Content.Screens.Menu;
using Brisko.Content.Screens.Notices;

namespace Brisko.Content.Resources;

/// <summary>
/// The canvas templates in their fixed places: 0 the old saves' compensation notice, 1 the rate prompt, 3 the race
/// countdown, 4 the keep-moving warning, 6 the account switch, 7 the daily event's result. A place that the game
/// never fills makes an empty, inactive object.
/// </summary>
public static class ResourceCanvases
{
    public const int LegacySaveNotice = 0;
    public const int RatePrompt = 1;
    public const int Countdown = 3;
    public const int KeepMoving = 4;
    public const int SwitchAccount = 6;
    public const int DailyEventResult = 7;

    public static IReadOnlyList<Template> All { get; } =
    [
        CompensationNoticeScreen.Template,
        RatePromptScreen.Template,
        Nothing(2),
        LevelScreens.Countdown,
        KeepMovingScreen.Template,
        Nothing(5),
        SwitchAccountScreen.Template,
        DailyEventEndScreen.Template,
    ];

    private static Template Nothing(int place) => new($"Canvas {place}", root => root.Active = false);
}
