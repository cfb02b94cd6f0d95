namespace Spire.Rules.Config.Constants;

/// <summary>One numbered game constant; see <see cref="GameConstant"/>.</summary>
public sealed class Z_game_T : ConfigRow
{
    /// <summary>The constant as text: an integer, a decimal number, or integers joined by "_".</summary>
    public string value = "";
}

public sealed class Z_game_T_Array : ConfigTable<Z_game_T>;
