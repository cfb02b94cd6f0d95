namespace Spire.Rules.Common;

/// <summary>
/// Text that another player or the server wrote, cut to what the game's boxes can show, which shrink their words to fit only so far,
/// and on one line.
/// </summary>
public static class PeerText
{
    public const int NameLength = 32, MessageLength = 200;

    const char Cut = '…';

    public static string? Name(string? text) => Shorten(text, NameLength);

    public static string? Message(string? text) => Shorten(text, MessageLength);

    static string? Shorten(string? text, int most)
    {
        if (text == null) return null;
        string line = string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));
        if (line.Length <= most) return line;
        int end = char.IsHighSurrogate(line[most - 2]) ? most - 2 : most - 1; // half a pair would be no letter at all
        return line[..end] + Cut;
    }
}
