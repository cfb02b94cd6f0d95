namespace Spire.Rules.Data.Mail;

/// <summary>A PvP report as it travels to and from the game server.</summary>
public sealed class PvpPojo
{
    /// <summary>The user codes of attacker and defender.</summary>
    public string? attack, guard;
    /// <summary>See <see cref="PvpResult"/>.</summary>
    public int result;
    /// <summary>The attacker's loot and losses, as <see cref="MailColumns"/> writes them.</summary>
    public string? drops, dies;
    public string? attack_name, guard_name;
    public int power;
    /// <summary>Date and time, filled in by the server.</summary>
    public string? time;
}
