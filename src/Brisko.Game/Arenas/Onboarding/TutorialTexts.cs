/*
 * Holds the walkthroughs' wording, which Tutorial picks by fixed index as Status advances and by
 * name for the name panel's prefix and errors.
 */
namespace Brisko.Game.Arenas.Onboarding;

/// <summary>What the assistant says in the two walkthroughs, by step; empty steps say nothing new.</summary>
public static class TutorialTexts
{
    /// <summary>
    /// Eleven characters; the number that ArenaStep appends brings a suggested name to 13 or 14,
    /// such as BriskoRacer57.
    /// </summary>
    public const string DefaultNamePrefix = "BriskoRacer";
    public const string EmptyName = "Your name must have at least one letter!";

    /// <summary>
    /// The index is the contract with the steps, so the empty entries at 1, 5, 6 and 7 hold places.
    /// Removing one would shift the later texts, and state 7 would no longer find its farewell at
    /// 8.
    /// </summary>
    public static readonly IReadOnlyList<string> Strings =
    [
        "This is your garage, you can upgrade your car here! Let's start with your engine.",
        "",
        "Your engine is now at level 0/20! Upgrade it.",
        "One more time!",
        "Good job! Now return back to the garage.",
        "",
        "",
        "",
        "Great, now you can return back to the action! Good luck and have fun!",
        "Congratulations, you just unlocked multiplayer! You can now race against other players around the world! ",
        "Please give me your name!",
        "If you win, you will get a safe here! Let's open this now.",
        "You have to wait until the safe is opened, or you can open it now with notes.",
        "Safe is now ready to open!",
        "Nice! You can open a free safe every 8 hours.",
        "You can also open this safe daily with 10 wins.",
        "Enough talking already, let's race!",
    ];

    public static string TooLongName(int limit) => "Your name can't be more than " + limit + " letters!";
}
