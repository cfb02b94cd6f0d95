namespace Spire.Ui.Text;

/// <summary>How the font engine weighs the edges of glyphs by the lightness of their colour, for glyphs drawn as paths.</summary>
// The engine corrects a glyph's coverage for blending in encoded colours, taking the background to be the colour's opposite,
// and adds contrast that fades as the colour lightens: light words gain at their edges and dark ones lose a little. It
// rounds lightness to eight steps, so eight tables serve every colour.
static class GlyphContrast
{
    const int LightnessBits = 3, RedShare = 54, GreenShare = 183, BlueShare = 19;
    const float Contrast = 0.5f, Linear = 0.04045f, LinearSlope = 12.92f, Offset = 0.055f, Exponent = 2.4f;

    static readonly byte[][] Tables = [.. Enumerable.Range(0, 1 << LightnessBits).Select(step => Table(Widened(step)))];

    /// <summary>The weight that the font engine gives each level of coverage of a glyph drawn in <paramref name="color"/>.</summary>
    public static byte[] TableFor(SKColor color) => Tables[Lightness(color) >> (8 - LightnessBits)];

    // Out of 256, and taken on the encoded channels, as the engine takes them.
    static int Lightness(SKColor color) => (color.Red * RedShare + color.Green * GreenShare + color.Blue * BlueShare) >> 8;

    // A step of three bits repeated to fill eight, so that the last step is white.
    static int Widened(int step) => step << 5 | step << 2 | step >> 1;

    static byte[] Table(int lightness)
    {
        float colour = lightness / 255f, background = 1 - colour;
        float linearColour = Decoded(colour), linearBackground = Decoded(background), contrast = Contrast * linearBackground;
        var table = new byte[256];
        for (int level = 0; level < table.Length; level++)
        {
            float raw = level / 255f, coverage = raw + (1 - raw) * contrast * raw;
            float blended = Encoded(linearColour * coverage + (1 - coverage) * linearBackground);
            table[level] = (byte)Math.Clamp(MathF.Floor(255 * (blended - background) / (colour - background) + 0.5f), 0, 255);
        }
        return table;
    }

    static float Decoded(float value) => value <= Linear ? value / LinearSlope : MathF.Pow((value + Offset) / (1 + Offset), Exponent);

    static float Encoded(float value) =>
        value <= Linear / LinearSlope ? value * LinearSlope : (1 + Offset) * MathF.Pow(value, 1 / Exponent) - Offset;
}
