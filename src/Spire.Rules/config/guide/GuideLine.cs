namespace Spire.Rules.Config.Guide;

/// <summary>The guide's three lines of lessons.</summary>
public static class GuideLine
{
    public const int Main = 1, Buildings = 2, Troops = 3;
}
