namespace Spire.Rules.Data.Runes;

/// <summary>The values of <see cref="Rune.type"/>.</summary>
public static class RuneState
{
    public const int OnMap = 1, Active = 2;
}
