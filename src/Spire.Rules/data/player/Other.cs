namespace Spire.Rules.Data.Player;

/// <summary>The player's profile.</summary>
public sealed class Other : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public string? user_name { get; set; }

    /// <summary>The chosen battle speed.</summary>
    public int speed { get; set; } = 1;

    /// <summary>Bronze chests ever opened.</summary>
    public int qingtong_num { get; set; }

    /// <summary>Silver chests ever opened.</summary>
    public int baiyin_num { get; set; }

    public int pvp_attack { get; set; }

    /// <summary>Attacks won.</summary>
    public int pvp_attack_v { get; set; }

    public int pvp_guard { get; set; }

    /// <summary>Attacks held off.</summary>
    public int pvp_guard_v { get; set; }
}
