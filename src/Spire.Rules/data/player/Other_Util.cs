/*
 * Keeps the player's profile in one row: name, battle speed, chests opened and PvP tallies.
 * Getters read through GetOne and setters write through Change. The speed and name getters also
 * repair an unusable stored value before returning it, so a read can write. NewRow seeds a new row
 * from the preferences.
 */
namespace Spire.Rules.Data.Player;

/// <summary>The manager of the profile.</summary>
public sealed class Other_Util : SingleRow_Util<Other>
{
    public int GetSpeed()
    {
        // A stored 0 or -3 becomes 1 here; SetSpeed accepts 1, so the second read sees it.
        if (GetOne().speed <= 0) SetSpeed(1);
        return GetOne().speed;
    }

    public void SetSpeed(int speed)
    {
        // Zero and negative speeds are ignored, leaving the old one.
        if (speed > 0) Change(other => other.speed = speed);
    }

    /// <summary>A player without a name is given a random one.</summary>
    public string GetUserName()
    {
        if (string.IsNullOrWhiteSpace(GetOne().user_name)) SetUserName(Rand_name_T_Util.GetRandom());
        // SetUserName drops blank names, so a blank random one leaves the row unchanged and null
        // becomes an empty string.
        return GetOne().user_name ?? "";
    }

    public void SetUserName(string? name)
    {
        if (!string.IsNullOrWhiteSpace(name)) Change(other => other.user_name = name);
    }

    public int Get_qingtong_num() => GetOne().qingtong_num;

    /// <summary>
    /// Counts through Capped.Add, as the PvP tallies do.
    /// </summary>
    public void Add_qingtong_num() => Change(other => other.qingtong_num = Capped.Add(other.qingtong_num, 1));

    public int Get_baiyin_num() => GetOne().baiyin_num;

    public void Add_baiyin_num() => Change(other => other.baiyin_num = Capped.Add(other.baiyin_num, 1));

    public int GetPvp_attack() => GetOne().pvp_attack;

    public void AddPvp_attack() => Change(other => other.pvp_attack = Capped.Add(other.pvp_attack, 1));

    public int GetPvp_attack_v() => GetOne().pvp_attack_v;

    public void AddPvp_attack_v() => Change(other => other.pvp_attack_v = Capped.Add(other.pvp_attack_v, 1));

    public int GetPvp_guard() => GetOne().pvp_guard;

    public void AddPvp_guard() => Change(other => other.pvp_guard = Capped.Add(other.pvp_guard, 1));

    public int GetPvp_guard_v() => GetOne().pvp_guard_v;

    public void AddPvp_guard_v() => Change(other => other.pvp_guard_v = Capped.Add(other.pvp_guard_v, 1));

    // Early versions kept these in the preferences.
    protected override Other NewRow() => new()
    {
        user_name = Prefs.GetString("user_name") is var name && !string.IsNullOrWhiteSpace(name) ? name : null,
        speed = Math.Max(Prefs.GetInt("speed"), 1),
        qingtong_num = Prefs.GetInt("青铜count"),
        baiyin_num = Prefs.GetInt("白银count"),
    };
}
