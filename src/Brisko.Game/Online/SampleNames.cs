/*
 * Holds the fixed pool of names that OnlineDatabase.EditNameFlagAndSkin draws from, through
 * OnlineDatabase.Names, when seed drives are written into the bank. The lists are built once, when
 * the type is initialised, and only the joined list is drawn from. Each entry has the same chance,
 * and names may repeat across drives, as nothing marks a name as used.
 */
namespace Brisko.Game.Online;

/// <summary>
/// Made-up player names for the developer tools that fill the drive bank, so that a filled bank reads like a crowd
/// of players. Two lists, as they were gathered; <see cref="All"/> holds both.
/// </summary>
public static class SampleNames
{
    public static IReadOnlyList<string> First { get; } =
    [
        "DustDevil", "MesaMike", "Turbo Tina", "Kesto", "RampRat", "Flipster", "NoBrakes", "Sandy K", "Gravelord", "Backflip Bo",
        "Rusty88", "Pipsa", "CactusJack", "Wheelie Wes", "Nitronaut", "Lumi", "TrestleTom", "Skidmark", "Hopper", "Vroomba",
        "Axle Rose", "Canyon Kid", "Mudlark", "Sparky", "Big Ern", "Dune Buggy", "Torque", "Zippo", "Red Mesa", "Tumbleweed",
        "Bolt", "Jumpin Jen", "Hotwheel", "Ollie O", "Crankshaft", "Piston Pete", "Drifty", "Roadrunner", "Gearhead", "Maxi",
        "Flatout", "Ripper", "Sunny D", "Kaboom", "Lowrider", "Spinout", "Cruiser", "Tailgate", "Roller", "Viper V",
        "Dusty", "Boostie", "Ace", "Loopy Lou", "Pedal", "Stuntman", "Redline", "Burnout", "Kiki", "Octane",
        "Rocket Roo", "Bumper", "Aarni", "Slick", "Banjo", "Chrome", "Haze", "Junkyard", "Noodle", "Pothole",
        "Quickie", "Ranger", "Sprocket", "Tread", "Zoomer",
    ];

    /// <summary>
    /// A name that also stood in the first list would appear twice in the joined one and be drawn
    /// twice as often.
    /// </summary>
    public static IReadOnlyList<string> Second { get; } =
    [
        "Blitz", "Cobalt", "Dingo", "Echo", "Fender", "Goose", "Hubcap", "Inky", "Jolt", "Kettu",
        "Lugnut", "Moose", "Nippy", "Orbit", "Pogo", "Quasar", "Rumble", "Saku", "Tinker", "Ufo",
        "Valve", "Wombat", "Xeno", "Yoyo", "Zest", "Airtime", "Bash", "Clutch", "Dash", "Exhaust",
        "Flare", "Grit", "Hurricane", "Iggy", "Jinx", "Karma", "Lasso", "Mojo", "Nova", "Outlaw",
        "Pixel", "Quake", "Rascal", "Scrapper", "Tornado", "Ulla", "Vortex", "Whiz", "Yeti", "Zap",
        "Bandit", "Comet", "Dynamo", "Ember", "Frosty", "Gizmo", "Hazard", "Ivy", "Jester", "Koala",
        "Lynx", "Marble", "Nugget", "Otto", "Pebble", "Quill", "Rocco", "Sable", "Tango", "Umbra",
        "Velvet", "Waffle", "Xavi", "Yukon", "Zorro",
    ];

    /// <summary>
    /// Must stay below both lists: static initialisers run in textual order, so placed above them
    /// it would spread a null and the type would fail to load. 75 and 75 names give 150.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [.. First, .. Second];
}
