namespace Spire.Rules.Data.Mail;

/// <summary>How a PvP fight ended. Both players' reports carry the same value.</summary>
public static class PvpResult
{
    public const int CityFell = -1, CityHeld = 1;
}
