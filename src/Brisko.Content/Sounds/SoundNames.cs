/*
 * Holds the strings that key SoundSet's dictionary, where its constructor adds each clip and its
 * indexer looks one up. Each value must be unique, also among the song names that share the
 * dictionary, because adding a duplicate key throws and the set cannot be built.
 */
namespace Brisko.Content.Sounds;

/// <summary>The names under which <see cref="SoundSet"/> holds its clips.</summary>
public static class SoundNames
{
    public const string Engine = "engine";
    /// <summary>
    /// SoundExport names its files after these values with hyphens for spaces, so this one becomes
    /// engine-accelerating.wav.
    /// </summary>
    public const string EngineAccelerating = "engine accelerating";
    public const string Skid = "skid";
    public const string Nitro = "nitro";
    public const string Fire = "fire";

    public const string Click = "click";
    public const string Purchase = "purchase";
    public const string RaceStart = "race start";
    public const string NotEnoughMoney = "not enough money";
    public const string CoinCounting = "coin counting";
    public const string Reward = "reward";
    public const string CountdownTick = "countdown tick";
    public const string CountdownGo = "countdown go";

    /// <summary>Followed by 1, 2, 3: the impact sounds.</summary>
    public const string Impact = "impact ";
    public const string Coin = "coin";
    public const string Crate = "crate";
    public const string Star = "star";

    public const string Train = "train";
    public const string TrainHorn = "train horn";
    public const string Explosion = "explosion";
    public const string Crane = "crane";
    public const string Fireworks = "fireworks";
    public const string Shutter = "shutter";
}
