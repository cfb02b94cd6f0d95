/*
 * Formats values under one fixed culture, whatever the machine's own: Fill hands Provider to
 * string.Format, which passes each value to Formatter.Format, and Show calls that directly.
 */
namespace Spire.Engine;

/// <summary>Numbers as the game shows them on every machine: floats with 7 significant digits, "{0:P0}" as 50%.</summary>
public static class Formats
{
    public static readonly CultureInfo Culture = CreateCulture();

    static readonly Formatter Provider = new();

    /// <summary>Fills a composite format such as "攻击+{0:P0}".</summary>
    public static string Fill(string format, params ReadOnlySpan<object?> values) => string.Format(Provider, format, values);

    public static string Show(object? value) => Provider.Format(null, value, null);

    static CultureInfo CreateCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Pattern 1 puts the sign right after the number, where the invariant culture's pattern 0
        // leaves a space, as in "50 %".
        culture.NumberFormat.PercentPositivePattern = 1;
        culture.NumberFormat.PercentNegativePattern = 1;
        culture.NumberFormat.PercentGroupSeparator = "";
        return CultureInfo.ReadOnly(culture);
    }

    sealed class Formatter : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? type) => type == typeof(ICustomFormatter) ? this : Culture.GetFormat(type);

        /// <summary>
        /// The float case must come before IFormattable, which would show 1f / 3 as 0.33333334
        /// instead of 0.3333333; null becomes empty text.
        /// </summary>
        public string Format(string? format, object? value, IFormatProvider? provider) => value switch
        {
            float number when string.IsNullOrEmpty(format) => number.ToString("G7", Culture),
            IFormattable formattable => formattable.ToString(format, Culture),
            _ => value?.ToString() ?? "",
        };
    }
}
