namespace Spire.Rules.Config.Battles;

/// <summary>The values of <see cref="Monster_list_T.mons_type"/> that earn monument score on the main line.</summary>
public static class WaveKind
{
    public const int Ordinary = 0, Boss = 1;
}
