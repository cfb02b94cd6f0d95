namespace Spire.Rules.Config.Battles;

/// <summary>The kinds of battle: the values of <see cref="Monster_list_T.type"/>, and the PvP attack, which has no row.</summary>
public static class BattleKind
{
    /// <summary>A group waiting on the ring road.</summary>
    public const int Road = 1;
    public const int MainLine = 2;
    /// <summary>A rune-carrying group on the inner road.</summary>
    public const int Roaming = 3;
    public const int Monument = 5;
    public const int Invasion = 6;
    public const int Crisis = 7;
    public const int HeroLine = 8;
    public const int Pvp = 99;
}
