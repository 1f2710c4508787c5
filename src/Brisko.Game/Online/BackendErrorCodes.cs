/*
 * Names each failed call for the failure report. BackendManager's SendSave takes one of these
 * codes with the call and reports it both when the call is refused at once and when it fails
 * later.
 */
namespace Brisko.Game.Online;

/// <summary>The analytics codes of failed backend and database calls.</summary>
public static class BackendErrorCodes
{
    public const string SaveSingle = "backend_ssp_failed";
    public const string SaveProfile = "backend_pp_failed";
    public const string SaveVisuals = "backend_sv_failed";
    public const string GetEverything = "backend_ge_failed";
    public const string Merge = "backend_m_failed";
    public const string ClaimDailyReward = "backend_cdr_failed";
    public const string GetChest = "backend_gc_failed";
    public const string StartToOpenChest = "backend_soc_failed";
    public const string OpenChest = "backend_oc_failed";
    public const string OpenWithNotes = "backend_owg_failed";
    public const string FreeChest = "backend_fc_failed";
    public const string CrownChest = "backend_cc_failed";
    public const string Statistic = "backend_st_failed";
    /// <summary>
    /// The two drive codes start with "database" instead of "backend", which keeps the two sources
    /// apart.
    /// </summary>
    public const string LoadDrive = "database_loaddrive_failed";
    public const string SaveDrive = "database_sd_failed";
}
