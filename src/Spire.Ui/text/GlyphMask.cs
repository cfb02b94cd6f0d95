namespace Spire.Ui.Text;

/// <summary>A glyph's coverage in device pixels, one byte a pixel, placed from the whole pixel its origin falls in.</summary>
sealed record GlyphMask(SKRectI Area, byte[] Coverage)
{
    public static readonly GlyphMask Empty = new(SKRectI.Empty, []);
}
