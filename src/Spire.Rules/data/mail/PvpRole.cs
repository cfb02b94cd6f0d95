namespace Spire.Rules.Data.Mail;

/// <summary>The player's part in the fight that a PvP report tells of.</summary>
public static class PvpRole
{
    public const int Attacker = -1, Defender = 1;
}
