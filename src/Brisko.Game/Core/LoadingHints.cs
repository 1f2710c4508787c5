/*
 * Supplies the pool of hint texts from which LoadingScreen picks one at random each time it
 * starts. The pick uses the list's current Count, so hints can be added, removed or reordered here
 * without a change elsewhere in that code. No hint is tied to the level being loaded.
 */
namespace Brisko.Game.Core;

/// <summary>The hints that the loading screen draws from.</summary>
public static class LoadingHints
{
    /// <summary>
    /// Must keep at least one entry: with none, the random index would be 0 and reading it would
    /// throw. Each entry is shown as it stands, and a \n inside one is a forced line break, so the
    /// text after it starts on a new line.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "You can collect coins and notes from the arena as well as singleplayer levels!",
        "Upgrade your exhaust pipe to get the most out of your engine!",
        "You can keep your upgraded parts when you switch to another car!",
        "Sometimes choosing an alternate route can save you time!",
        "Doing flips during a victorious arena race will earn you bonus coins!",
        "Bigger tires will keep your car steadier on a bumpy road!",
        "You'll get to see a cool explosion when you crash! \nYou'll also fail.",
        "You never know when your opponent crashes or makes a mistake. \nNever give up!",
        "You will get more loot from safes earned on higher arena levels.",
        "You can only have a limited amount of unopened reward safes. \nOpen them whenever you can!",
        "Spiked tires can break boxes more easily!",
        "You can switch back to smaller tires if you need them!",
        "Feeling lonely? Drive against other players on the arena!",
        "Make 'VROOM' noises while driving to gain a psychological advantage!",
        "Get a new paint job for your car and beat your opponent in style!",
        "The size and shape of your car can make a difference!",
        "Every engine has it's limits. Sometimes you'll need a completely new engine to work with!",
        "Remember to visit the garage often to upgrade your car!",
        "Improved suspension can help your car gain more speed and stability.",
        "Nitro can give you a boost in single player levels but it won't help you in the arena!",
        "Get a discount on car parts by winning trophies and reaching new arenas!",
        "You get 3 stars from single player levels by collecting every coin.",
        "You can earn note bonus from every single player level by getting 3 stars.",
        "Nitro helps you only if your wheels are touching the ground.\nDon't waste it while flying!",
    ];
}
