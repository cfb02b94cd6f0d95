/*
 * Checks that text drawn from kept glyph outlines matches the font engine, also when baked on many
 * threads and after thousands of characters, and that the warmer measures characters before they
 * are drawn. The local Draw renders a line onto a bitmap through a TextDrawing, so two ways of
 * drawing share the same size, origin and colours and can be compared byte by byte. Outlines and
 * measures are kept in static stores that outlive a test, which is why some tests need characters
 * that are used nowhere else.
 */
using Spire.Ui.Drawing;

namespace Spire.Ui.Tests;

public sealed class TextTests
{
    // Paths and the font engine smooth an edge each in their own way, an edge pixel's cover up to a quarter apart; a text
    // placed or weighted wrongly, even by a fraction of a pixel, is off far more often.
    const double MostMeanSlack = 1.5;
    /// <summary>
    /// The share is of bytes, four to a pixel: a bitmap of 100 by 50 has 20000 of them, and 80 may
    /// be far off.
    /// </summary>
    const double MostShareFarOff = 0.004;
    /// <summary>
    /// About a quarter of the 255 steps in a channel, the most by which an edge pixel may fairly
    /// differ.
    /// </summary>
    const int FarOff = 64;

    static readonly SKColor Stroke = 0xff3b2416;

    /// <summary>
    /// The fill is a plain number because an attribute cannot take an SKColor.
    /// </summary>
    [Theory]
    [InlineData("第12座符塔", 22f, 1f, 0xfffbefd2)]
    [InlineData("铁匠铺 Lv.3：升级！", 13.7f, 1.4393f, 0xfffbefd2)]
    [InlineData("金币+1,250（每日）", 40.3f, 1.92f, 0xffffd34a)]
    [InlineData("城墙士兵英雄战斗", 27.3f, 1.4393f, 0xff2f8f4e)]
    [InlineData("攻击 防御 生命", 9.5f, 1f, 0xffb02f45)]
    [InlineData("第12座符塔", 22f, -1.4393f, 0xfffbefd2)]
    public void Words_drawn_from_kept_outlines_look_as_the_font_engine_draws_them(string text, float size, float zoom, uint fill)
    {
        using var byFont = Draw(text, size, zoom, fill, (canvas, run, origin, color, stroke, drops) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = stroke };
            // A stroke of 0 stands for filling, the same meaning it has in the call to
            // GlyphRun.Draw below.
            paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            foreach (float drop in drops) canvas.DrawText(run, origin.X, origin.Y + drop, SKTextAlign.Left, Typeface.At(size), paint);
        });
        using var byPaths = Draw(text, size, zoom, fill, (canvas, run, origin, color, stroke, drops) => GlyphRun.Draw(canvas, run, origin, size, color, stroke, drops));

        // Subtracting bytes gives an int, so a negative difference does not wrap. Zip would stop
        // at the shorter side, but both bitmaps get their size from the same text, size and zoom.
        var offs = byFont.GetPixelSpan().ToArray().Zip(byPaths.GetPixelSpan().ToArray(), (one, other) => Math.Abs(one - other)).ToArray();
        Assert.InRange(offs.Average(), 0, MostMeanSlack);
        Assert.InRange(offs.Count(off => off > FarOff), 0, offs.Length * MostShareFarOff);
    }

    [Fact]
    public void Texts_baked_side_by_side_on_every_core_look_as_each_baked_alone()
    {
        // Characters that no other test draws, so that their outlines are first fetched by many threads at once.
        const string Fresh = "春夏秋冬东南西北风雨雷电山川湖海江河日月星辰松竹梅兰琴棋书画诗酒花茶";
        var style = new TextStyle(23.7f, SKColors.White, Stroke, Align.Center, Align.Center);
        // Steps of 7 and 5 through the 34 characters: text 0 takes places 0, 5, 10, 15, 20 and 25,
        // text 1 starts at 7. Each character falls in several texts, so threads ask for the same
        // outline at once.
        var blocks = Enumerable.Range(0, 64).Select(i => TextBlock.Of(string.Concat(Enumerable.Range(0, 6).Select(k => Fresh[(i * 7 + k * 5) % Fresh.Length])), style, new(160, 40))).ToArray();
        var keys = blocks.Select(block => new SpriteKey(block, 0, block.Extent, 1.4393f, Mirrored: false, Grayed: false, SKColors.White)).ToArray();

        // The parallel bake must come before the single ones, which would otherwise leave the
        // outlines already kept and the race untested. Each thread writes its own slot, so the
        // array needs no lock.
        var together = new Sprite[keys.Length];
        Parallel.For(0, keys.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i => together[i] = Sprite.Bake(keys[i]));
        var alone = keys.Select(key => Sprite.Bake(key)).ToArray();

        for (int i = 0; i < keys.Length; i++)
        {
            Assert.Equal(alone[i].Area, together[i].Area);
            using SKBitmap one = SKBitmap.FromImage(alone[i].Image!), other = SKBitmap.FromImage(together[i].Image!);
            Assert.True(one.GetPixelSpan().SequenceEqual(other.GetPixelSpan()), $"Text {i} baked beside others differs.");
        }
        foreach (var sprite in together.Concat(alone)) sprite.Dispose();
    }

    [Fact]
    public void A_peer_writing_in_thousands_of_characters_leaves_a_bounded_store_and_each_still_drawn_right()
    {
        // 5000 characters from the start of the CJK block, drawn below in 50 runs of 100. Most
        // land outside the small bitmap, as only the fetching of their outlines matters.
        string many = string.Concat(Enumerable.Range(0x4e00, 5000).Select(code => (char)code));
        using (var bitmap = new SKBitmap(64, 64))
        using (var canvas = new SKCanvas(bitmap))
            for (int at = 0; at < many.Length; at += 100) GlyphRun.Draw(canvas, many.Substring(at, 100), new(0, 40), 12, SKColors.White, 0, [0]);

        // The lower bound shows that the store still keeps something, so the limit is not met by
        // keeping nothing.
        Assert.InRange(GlyphOutlines.KeptCount, 1, GlyphOutlines.MostKept);
        // The theory is called as a plain method on the last six characters, to see that they are
        // still drawn right after the flood.
        Words_drawn_from_kept_outlines_look_as_the_font_engine_draws_them(many[^6..], 22f, 1.4393f, 0xfffbefd2);
    }

    [Fact]
    public void The_warmer_measures_each_character_that_the_named_content_folders_write_in_their_texts()
    {
        // The root is static and shared, so it is put back in the finally block, after the delete
        // that still reads the temporary path from it.
        string before = Resources.Root;
        Resources.Root = Directory.CreateTempSubdirectory("spire-text-").FullName;
        try
        {
            Directory.CreateDirectory(Resources.PathOf("Data"));
            Directory.CreateDirectory(Resources.PathOf("UI/T"));
            File.WriteAllText(Resources.PathOf("Data/rows.json"), """{"datas":[{"name":"龘靐"}]}""");
            File.WriteAllText(Resources.PathOf("UI/T/card.xml"), """<text text="齉麤"/>""");
            File.WriteAllText(Resources.PathOf("UI/T/notes.txt"), "鱻");

            // Join waits until the warmer is done, or the checks would race it. The folder
            // "Absent" does not exist and must not stop the others from being read.
            TextWarmer.Start("Data", "UI", "Absent").Join();

            Assert.All("龘靐齉麤", character => Assert.True(Typeface.IsMeasured(character), $"{character} was left to its first screen."));
            Assert.False(Typeface.IsMeasured('鱻'), "A file that is no text was read.");
        }
        finally
        {
            Directory.Delete(Resources.Root, recursive: true);
            Resources.Root = before;
        }
    }

    /// <summary>
    /// Draws the run once for each drop, moved down by that amount, with origin at the left end of
    /// the baseline.
    /// </summary>
    delegate void TextDrawing(SKCanvas canvas, string run, SKPoint origin, SKColor color, float stroke, ReadOnlySpan<float> drops);

    // As a text block bakes a line: a dropped shadow of the stroke, the stroke, then the fill, at a fraction of a pixel. A
    // negative zoom mirrors it, as a look under a flipped parent is baked.
    static SKBitmap Draw(string text, float size, float zoom, uint fill, TextDrawing draw)
    {
        // The odd 0.3 and 0.2 keep glyphs off whole pixels: size 22 starts at 11.3, 28.8.
        var origin = new SKPoint(size / 2 + 0.3f, size * 1.3f + 0.2f);
        // Advance is in units of the font size, so the sum is scaled by it. The extra 1 leaves
        // about half a character free on each side for the stroke.
        var box = new Vector2((text.Sum(Typeface.Advance) + 1) * size, size * 2) * MathF.Abs(zoom);
        var bitmap = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(box.X), (int)MathF.Ceiling(box.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The mirror turns about the middle of the bitmap, so the text stays inside it. It comes
        // before the zoom because that middle is in bitmap pixels.
        if (zoom < 0) canvas.Scale(-1, 1, bitmap.Width / 2f, 0);
        canvas.Scale(MathF.Abs(zoom));
        draw(canvas, text, origin, Stroke, 2 + size / 9, [1.5f, 0]);
        draw(canvas, text, origin, new SKColor(fill), 0, [0]);
        return bitmap;
    }
}
