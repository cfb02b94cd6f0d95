namespace Spire.Rules.Data.Mail;

/// <summary>A message in the player's mail box.</summary>
public sealed class Mail_1 : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>See <see cref="MailKey"/>.</summary>
    public int mail_key { get; set; }
    public int recharge_key { get; set; }

    /// <summary>Goods granted or waiting; see <see cref="MailColumns"/>.</summary>
    public string? drops { get; set; }
    public int time { get; set; }
    public int monster_List_key { get; set; }

    /// <summary>See <see cref="MailState"/>.</summary>
    public int read { get; set; }

    /// <summary>Units lost; see <see cref="MailColumns"/>.</summary>
    public string? dies { get; set; }

    /// <summary>The power of the units lost.</summary>
    public int power { get; set; }

    /// <summary>The monument's level before the fight, and after it.</summary>
    public int level { get; set; }
    public int up_level { get; set; }

    /// <summary>See <see cref="MailTab"/>.</summary>
    public int type { get; set; }
    public string? pvp_name { get; set; }

    /// <summary>See <see cref="PvpRole"/>; 0 for other mail.</summary>
    public int pvp_attack { get; set; }

    /// <summary>See <see cref="PvpResult"/>.</summary>
    public int pvp_result { get; set; }
}
