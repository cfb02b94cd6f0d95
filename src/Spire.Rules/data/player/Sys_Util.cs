/*
 * Reads and writes the single row of progress, obstacle count, layout, user code and feature
 * clocks. Some clock setters take the caller's time, while others stamp SpireUtil.GetTime
 * themselves. GetObsCount and GetUserCode may write while reading, to mend or create a value.
 * User_Util goes through this class and changes further columns, such as the research ones,
 * directly with GetOne and Change.
 */
namespace Spire.Rules.Data.Player;

/// <summary>The manager of the system record.</summary>
public sealed class Sys_Util : SingleRow_Util<Sys>
{
    /// <summary>The preference that lets the loading screen show the user code before the save is open.</summary>
    public const string UserCodePreference = "user_code";

    internal const int UserCodeLength = 10;

    public int GetMain() => GetOne().main;

    public void SetMain(int key) => Change(sys => sys.main = key);

    public int GetMainTime() => GetOne().main_time;

    public void SetMainTime(int time) => Change(sys => sys.main_time = time);

    public int GetNewTip() => GetOne().tip;

    public void SetNewTip(int key) => Change(sys => sys.tip = key);

    public int GetNewTipTime() => GetOne().tip_time;

    public void SetNewTipTime(int time) => Change(sys => sys.tip_time = time);

    public int GetWeiLevel() => GetOne().wei_level;

    /// <summary>
    /// A plain increment with no upper limit, so the caller has to check the top level first.
    /// </summary>
    public void AddWeiLevel() => Change(sys => sys.wei_level++);

    public int GetObsCount()
    {
        // A negative count is stored as 0 before it is returned.
        if (GetOne().obs_count < 0) Change(sys => sys.obs_count = 0);
        return GetOne().obs_count;
    }

    /// <summary>
    /// Starts from the mended count: a stored -2 plus 3 gives 3, not 1. The clock restarts in the
    /// same change, even when num is 0.
    /// </summary>
    public void AddObsCount(int num) => Change(sys => (sys.obs_count, sys.obs_time) = (GetObsCount() + num, SpireUtil.GetTime()));

    public void ReduceObsCount()
    {
        // Stops at 0 and leaves obs_time alone, so removing an obstacle does not restart the
        // clock.
        if (GetOne().obs_count > 0) Change(sys => sys.obs_count--);
    }

    /// <summary>
    /// An obs_time of 0 counts as not yet set.
    /// </summary>
    public bool HasObsTime() => GetObsTime() > 0;

    public int GetObsTime() => GetOne().obs_time;

    public void SetObsTime() => Change(sys => sys.obs_time = SpireUtil.GetTime());

    public int GetBuju() => GetOne().buju;

    public int GetVipShopTime() => GetOne().vip_shop_time;

    public void SetVipShopTime() => Change(sys => sys.vip_shop_time = SpireUtil.GetTime());

    /// <summary>When the game went to the background; 0 once that absence has been credited.</summary>
    public int GetLeaveTime() => GetOne().leave_time;

    public void SetLeaveTime() => Change(sys => sys.leave_time = SpireUtil.GetTime());

    /// <summary>
    /// Zero marks the absence as credited; a time left here could be counted again.
    /// </summary>
    public void ClearLeaveTime() => Change(sys => sys.leave_time = 0);

    public int GetYoudangTime() => GetOne().youdang_time;

    public void SetYoudangTime() => Change(sys => sys.youdang_time = SpireUtil.GetTime());

    /// <summary>The player's identity towards the server, made when first asked for.</summary>
    public string GetUserCode()
    {
        var sys = GetOne();
        // A blank code counts as missing, just like null.
        if (string.IsNullOrWhiteSpace(sys.user_code))
        {
            sys.user_code = SpireUtil.CreateRandomCode(UserCodeLength);
            // The row was changed directly, not through Change, so it has to be passed to Update.
            Update(sys);
        }
        else
        {
            // Copies a code already in the row to the preference, on each call that finds one.
            Prefs.SetString(UserCodePreference, sys.user_code);
        }
        return sys.user_code;
    }

    // Early versions kept these in the preferences.
    protected override Sys NewRow() => new()
    {
        main = Prefs.GetInt("MainNum", 1),
        main_time = Prefs.GetInt("MainNumTime"),
        wei_level = Prefs.GetInt("wei_level", 1),
        obs_count = Prefs.GetInt("obs_count"),
        obs_time = Prefs.GetInt("obs_time"),
        rune_page = Prefs.GetInt("rune_page", 1),
        research_key = Prefs.GetInt("research_key"),
        research_lv = Prefs.GetInt("research_lv"),
        research_time = Prefs.GetInt("research_time"),
        hero_box = Prefs.GetInt("hero_box"),
        victory_num = Prefs.GetInt("victory_num"),
        game_day = Prefs.GetInt("game_day"),
        game_day_time = Prefs.GetInt("game_day_time"),
        buju = Prefs.GetInt("buju", 1),
        vip_shop_time = Prefs.GetInt("C_09_shop_2_vip_shop"),
        leave_time = Prefs.GetInt("leave_time"),
        youdang_time = Prefs.GetInt("youdang"),
    };
}
