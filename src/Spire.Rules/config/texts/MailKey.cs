namespace Spire.Rules.Config.Texts;

/// <summary>The mail templates: the keys of <see cref="Mail_T"/>.</summary>
public static class MailKey
{
    public const int RoadBattle = 1, RoamingBattle = 2, MainLineBattle = 3;
    public const int Recharge = 4;
    public const int MonumentRaised = 5, MonumentUnchanged = 6, MonumentAtTop = 7;
    public const int PvpAttack = 8, PvpDefence = 9;
}
