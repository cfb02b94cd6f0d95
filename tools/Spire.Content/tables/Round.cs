namespace Spire.Content.Tables;

/// <summary>Turns the results of formulas into numbers that read well on screen.</summary>
public static class Round
{
    public static int Whole(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    public static float Fraction(double value) => (float)Math.Round(value, 3);

    /// <summary>Two significant digits: 1234 becomes 1200.</summary>
    public static int Neat(double value)
    {
        int unit = 1;
        while (value / unit >= 100) unit *= 10;
        return Whole(value / unit) * unit;
    }

    /// <summary>Seconds, to a step that suits their size.</summary>
    public static int Duration(double seconds)
    {
        int step = seconds switch { < 20 => 1, < 120 => 5, < 600 => 30, < 3600 => 60, < 36_000 => 300, _ => 1800 };
        return Whole(seconds / step) * step;
    }
}
