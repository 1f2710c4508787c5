/*
 * Holds the names that BackendManager passes to CallFunction, so the texts must match the server's
 * spelling exactly.
 */
namespace Brisko.Game.Online;

/// <summary>The server functions by name, and the statistic.</summary>
public static class BackendFunctions
{
    public const string GetEverything = "getEverything";
    public const string Merge = "merge";
    /// <summary>
    /// The three saves go through SendSave, which wraps their content in an object under "data";
    /// saveCustomId sends its value under "id" instead.
    /// </summary>
    public const string SaveSingle = "saveSingle";
    public const string SaveProfile = "savePP";
    public const string SaveVisuals = "saveVisuals";
    public const string SaveCustomId = "saveCustomId";
    public const string SaveDeltaTrophies = "saveDeltaTrophies";
    public const string GetChest = "getChest";
    public const string StartToOpenChest = "startToOpenChest";
    public const string OpenChest = "openChest";
    public const string OpenWithNotes = "openWithNotes";
    public const string FreeChest = "freeChest";
    public const string CrownChest = "crownChest";
    public const string ClaimDailyReward = "claimDailyReward";
    public const string GetDailyEvent = "getDailyEvent";
    public const string ArenaStatistic = "Arena";
}
