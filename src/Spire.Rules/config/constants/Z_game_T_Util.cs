using System.Globalization;

namespace Spire.Rules.Config.Constants;

/// <summary>Reads the game constants; the keys are in <see cref="GameConstant"/>.</summary>
public static class Z_game_T_Util
{
    public static int GetInt(int key) => Read(key, ParseInt);

    public static float GetFloat(int key) => Read(key, static text => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));

    public static int[] GetIntArray(int key) => Read(key, GetIntArray);

    /// <summary>The integers of a list joined by "_", as any table writes them; blank is empty.</summary>
    public static int[] GetIntArray(string? str) => string.IsNullOrWhiteSpace(str) ? [] : [.. str.Split('_').Select(ParseInt)];

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static T Read<T>(int key, Func<string, T> parse)
    {
        string text = Z_game_T_Array.Require(key).value;
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw new ConfigException($"The game constant {key} is malformed: \"{text}\".", failure);
        }
    }
}
