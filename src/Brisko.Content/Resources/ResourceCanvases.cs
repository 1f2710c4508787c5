using Brisko.Content.Screens.Level;
using Brisko.Content.Screens.Menu;

namespace Brisko.Content.Resources;

/// <summary>
/// The canvas templates in their fixed places: 1 the rate prompt, 3 the race countdown. The list ends after the last
/// canvas that is built; a place before it that holds nothing yet makes an empty, inactive object.
/// </summary>
public static class ResourceCanvases
{
    public const int LegacySaveNotice = 0;
    public const int RatePrompt = 1;
    public const int Countdown = 3;

    public static IReadOnlyList<Template> All { get; } =
    [
        Nothing(LegacySaveNotice),
        RatePromptScreen.Template,
        Nothing(2),
        LevelScreens.Countdown,
    ];

    private static Template Nothing(int place) => new($"Canvas {place}", root => root.Active = false);
}
