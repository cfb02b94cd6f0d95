namespace Spire.Rules.Common;

/// <summary>Sums that stop at the ends of int, so that a fortune never wraps into a debt.</summary>
public static class Capped
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int ToInt(long value) => int.CreateSaturating(value);
}
