/*
 * Checks the pixels that pictures, baked sprites and the stage produce. Many tests render the same
 * thing by two routes and compare the bitmaps byte by byte, allowing a small slack; others read a
 * single pixel to tell which look is on show. Frame draws the stage into a new bitmap, and Step
 * moves time and the stage on by one frame. The order of the two matters: a first frame waits for
 * its bakes, while one drawn after a Step may keep an older look until the new one is ready.
 */
using Spire.Ui.Drawing;

namespace Spire.Ui.Tests;

public sealed class DrawingTests : UiTest
{
    // Shapes that cross every band's edge, with smoothed edges and a gradient, where a seam or an offset would show.
    const string Screen = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1334" height="750">
          <defs><radialGradient id="glow"><stop offset="0" stop-color="#fff3b0"/><stop offset="1" stop-color="#35457c"/></radialGradient></defs>
          <rect width="1334" height="750" fill="url(#glow)"/>
          <path d="M0 0L1334 750M1334 0L0 750" stroke="#3b2416" stroke-width="7.3"/>
          <circle cx="667" cy="375" r="300.5" fill="none" stroke="#b02f45" stroke-width="3.1" opacity="0.6"/>
        </svg>
        """;

    /// <summary>
    /// The largest differences allowed in one colour channel, out of 255: for edges smoothed
    /// differently, for arithmetic rounded differently, and for the eight blended stamps of an
    /// outline.
    /// </summary>
    const int SmoothingSlack = 40, RoundingSlack = 6, StampSlack = 16;

    [Theory]
    [InlineData(1f)]
    [InlineData(1.4393f)]
    public void A_picture_baked_in_bands_matches_it_drawn_whole(float zoom)
    {
        Write("screen.svg", Screen);
        var picture = Packages.PictureOf("ui://T/screen")!;
        using var sprite = Sprite.Bake(new SpriteKey(picture, 0, picture.Size, zoom, Mirrored: false, Grayed: false, SKColors.White));

        // At zoom 1.4393 the exact size is about 1920.03 by 1079.48, which rounds to 1920 by 1079.
        // Each axis is therefore scaled by its own rounded ratio and not by the zoom, or the
        // reference would drift from the sprite towards the far edges.
        var box = Vector2.Round(picture.Size * zoom);
        using var whole = new SKBitmap(new SKImageInfo((int)box.X, (int)box.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(box.X / picture.Size.X, box.Y / picture.Size.Y);
            picture.Draw(canvas, 0, picture.Size);
        }
        using var baked = SKBitmap.FromImage(sprite.Image!);

        // The opaque backdrop reaches every edge, so there is no clear margin to cut away. Equal
        // sizes also matter to the comparison below: Zip stops at the shorter sequence and would
        // hide missing rows.
        Assert.Equal(new SKRectI(0, 0, whole.Width, whole.Height), sprite.Area);
        // Bands may smooth an edge a little differently; a seam, a lost row or a shifted band differs by far more.
        byte[] drawn = whole.GetPixelSpan().ToArray(), bands = baked.GetPixelSpan().ToArray();
        int worst = drawn.Zip(bands, (one, other) => Math.Abs(one - other)).Max();
        Assert.InRange(worst, 0, SmoothingSlack);
    }

    // A backdrop's kinds of gradient-filled shapes, between plain ones that each must stay above or below them. The last
    // ellipse's gradient stays opaque to its rim, so it is no soft fill: drawn as its box, its corners would show.
    const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1334" height="750" viewBox="0 0 1334 750" stroke="#3b2416" stroke-width="2.5">
          <defs>
            <linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#232c5c"/><stop offset=".6" stop-color="#3d4f8e"/><stop offset="1" stop-color="#8aa0e0" stop-opacity=".5"/></linearGradient>
            <linearGradient id="side" x2="100%"><stop offset="0" stop-color="#ffb84a"/><stop offset="1" stop-color="#2a140c"/></linearGradient>
            <radialGradient id="edge" r=".72"><stop offset=".5" stop-color="#141838" stop-opacity="0"/><stop offset="1" stop-color="#141838"/></radialGradient>
            <radialGradient id="glow"><stop stop-color="#fff3b0"/><stop offset=".45" stop-color="#fff3b0" stop-opacity=".4"/><stop offset="1" stop-color="#fff3b0" stop-opacity="0"/></radialGradient>
            <radialGradient id="ball"><stop stop-color="#ffffff"/><stop offset="1" stop-color="#b02f45"/></radialGradient>
          </defs>
          <rect x="0" y="0" width="1334" height="460" fill="url(#sky)" stroke="none"/>
          <path d="M100 100H1234V600H100Z" fill="#5268ac" opacity="0.5"/>
          <rect x="0" y="450.5" width="1334" height="299.5" fill="url(#side)" stroke="none" opacity="0.8"/>
          <ellipse cx="667" cy="440" rx="320" ry="260" fill="url(#glow)" stroke="none" opacity="0.5"/>
          <circle cx="667" cy="375" r="120" fill="#b02f45"/>
          <rect x="0" y="0" width="1334" height="750" fill="url(#edge)" stroke="none" opacity="0.7"/>
          <ellipse cx="1100" cy="200" rx="150" ry="120" fill="url(#ball)" stroke="none"/>
        </svg>
        """;

    [Fact]
    public void A_backdrop_drawn_with_its_gradients_stretched_from_small_images_looks_as_it_does_shaded_pixel_by_pixel()
    {
        Write("backdrop.svg", Backdrop);
        var picture = Packages.PictureOf("ui://T/backdrop")!;
        using var parser = new Svg.Skia.SKSvg();
        // The reference comes straight from Svg.Skia and bypasses the picture's own drawing, so a
        // mistake in the stretched gradients can't appear on both sides.
        var shaded = parser.FromSvg(Backdrop)!;

        using var stretched = Draw(canvas => picture.Draw(canvas, 0, picture.Size));
        using var reference = Draw(canvas => canvas.DrawPicture(shaded));

        byte[] mine = stretched.GetPixelSpan().ToArray(), theirs = reference.GetPixelSpan().ToArray();
        var differences = mine.Zip(theirs, (one, other) => Math.Abs(one - other)).ToArray();
        // Only a shape's edge is smoothed a little differently; a gradient off by a sample, a shape out of its place in the
        // order or an ellipse drawn as its box differs by far more, over many thousands of pixels.
        Assert.InRange(differences.Max(), 0, SmoothingSlack);
        // Allows one channel byte in a thousand to exceed the rounding slack: at 1920 by 1079 with
        // four bytes a pixel that is 8286 of 8,286,720, room for the shapes' edges but not for a
        // misplaced area.
        Assert.InRange(differences.Count(difference => difference > RoundingSlack), 0, differences.Length / 1000);
        // Catches a gradient that is faintly off over a wide area, where each difference stays
        // under the slacks above.
        Assert.InRange(differences.Average(), 0, 0.5);

        static SKBitmap Draw(Action<SKCanvas> draw)
        {
            const float Zoom = 1.4393f;
            // The size is cut to whole pixels but the scale stays exact, so the last fraction of a
            // row is cropped, alike in both renders.
            var bitmap = new SKBitmap(new SKImageInfo((int)(1334 * Zoom), (int)(750 * Zoom), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Zoom);
            draw(canvas);
            return bitmap;
        }
    }

    // Faded on their own, each shape only filled or only stroked; the last is both, which only a layer fades as the file means.
    const string Faded = """
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="300" stroke="#3b2416" stroke-width="12">
        <defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#a5dbff"/><stop offset="1" stop-color="#4a86e0"/></linearGradient></defs>
        <rect width="400" height="300" fill="#5d74b4" stroke="none"/>
        <path d="M0 40h400M0 80h400M40 0v300" fill="none" stroke-width="6" opacity="0.5"/>
        <rect x="20" y="20" width="200" height="120" fill="url(#sky)" stroke="none" opacity=".35"/>
        <g stroke="none"><ellipse cx="300" cy="80" rx="70" ry="50" fill="#ffd23f" opacity="0.7"/></g>
        <line x1="10" y1="290" x2="390" y2="200" opacity="0.4"/>
        <circle cx="200" cy="210" r="70" fill="#f0653f" stroke="#ffffff" stroke-width="30" opacity="0.5"/>
        </svg>
        """;

    [Fact]
    public void Shapes_faded_by_their_own_paint_look_as_the_file_fades_them()
    {
        Write("faded.svg", Faded);
        var picture = Packages.PictureOf("ui://T/faded")!;
        using var parser = new Svg.Skia.SKSvg();
        var theirs = parser.FromSvg(Faded)!;
        var info = new SKImageInfo(400, 300, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var mine = new SKBitmap(info);
        using var reference = new SKBitmap(info);
        // Neither bitmap is cleared first, because the file's first rectangle paints every pixel
        // opaque.
        using (var canvas = new SKCanvas(mine)) picture.Draw(canvas, 0, picture.Size);
        using (var canvas = new SKCanvas(reference)) canvas.DrawPicture(theirs);

        var differences = mine.GetPixelSpan().ToArray().Zip(reference.GetPixelSpan().ToArray(), (one, other) => Math.Abs(one - other)).ToArray();
        // A paint faded on its own differs from a faded layer by rounding alone; the circle faded paint by paint shows its fill
        // through its stroke, far brighter over a ring of thousands of pixels.
        Assert.InRange(differences.Max(), 0, RoundingSlack);
    }

    [Fact]
    public void A_first_frame_that_bakes_much_shows_all_that_a_later_frame_shows()
    {
        ShowBusyScreen();

        // With no Step before it, this frame has to wait for all its bakes. The second then finds
        // them done, so the two must match byte for byte.
        using var first = Frame();
        using var later = Frame();

        // Ink is the stage's bare background. This point lies on the screen's picture, clear of
        // texts and dots, so the test can't pass on two equally empty frames.
        Assert.NotEqual(Sprite.Ink, first.GetPixel(667, 10));
        Assert.True(first.GetPixelSpan().SequenceEqual(later.GetPixelSpan()), "The first frame left out what it had still to bake.");
    }

    [Fact]
    public void A_picture_that_cannot_be_baked_on_a_first_frame_fails_the_frame_with_its_own_error()
    {
        Write("screen.svg", Screen);
        // The file breaks off inside a tag, so reading it raises an XmlException.
        Write("torn.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="24" height="24"><circle cx="12" """);
        // Puts the torn picture eighteenth among thirty, so that it fails in the midst of other
        // bakes and not as the sole piece of work.
        var dots = Enumerable.Range(0, 30).Select(i => $"""<image x="{i * 40}" y="600" src="T/{(i == 17 ? "torn" : "screen")}" w="30" h="30"/>""");
        Write("main.xml", $"""<component w="1334" h="750"><image src="T/screen"/>{string.Concat(dots)}</component>""");
        Stage.Add(Packages.Create("ui://T/main"));

        // Raised on the drawing thread as the bake raised it, not wrapped by the threads that baked beside it.
        Assert.Throws<System.Xml.XmlException>(() => Frame().Dispose());
    }

    [Fact]
    public void A_frame_drawn_in_bands_on_every_core_is_the_frame_drawn_whole()
    {
        ShowBusyScreen();
        using var whole = Frame();
        using var surface = SKSurface.Create(new SKImageInfo(1334, 750, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

        // The same call that Frame makes, but on a surface's canvas and not a bitmap's. The stage
        // has not moved in between, so a difference can come only from the way of drawing.
        Stage.Draw(surface.Canvas);

        using var bands = new SKBitmap(1334, 750);
        // ReadPixels reports failure by returning false, which would otherwise leave a bitmap
        // without the frame to be compared.
        Assert.True(surface.ReadPixels(bands.Info, bands.GetPixels(), bands.RowBytes, 0, 0));
        // A picture drawn turned or scaled is sampled from each band's own corner, which may round a smoothed edge a level apart.
        byte[] one = whole.GetPixelSpan().ToArray(), other = bands.GetPixelSpan().ToArray();
        Assert.InRange(one.Zip(other, (a, b) => Math.Abs(a - b)).Max(), 0, RoundingSlack);
    }

    [Fact]
    public void A_frame_in_play_shows_a_clips_baked_frame_until_the_next_is_ready_and_never_waits_for_it()
    {
        // Shown on its first frame only, so that the frames can be told apart.
        Write("blink.clip.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-frames="4" data-fps="10">
              <g data-alpha="1 0 0 0"><rect width="40" height="40" fill="#2f8f4e"/></g>
            </svg>
            """);
        Show("""<image x="100" y="100" src="T/blink"/>""");
        var green = new SKColor(0xff2f8f4e);
        using (var first = Frame()) Assert.Equal(green, first.GetPixel(120, 120));

        // A tenth of a second at 10 frames a second moves the clip to frame 1, where the square's
        // alpha is 0. Green in the next drawing thus means that frame 0 is being held while frame
        // 1 is baked.
        Step(0.1);
        using (var held = Frame()) Assert.Equal(green, held.GetPixel(120, 120));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            // Zero seconds keep the clip on frame 1, yet this counts as another frame in play, in
            // which a finished bake can be taken up.
            Step(0);
            using var later = Frame();
            // Frame 1 is empty, so the bare background shows that it has arrived. How long the
            // bake takes isn't fixed, hence the polling with a limit of ten seconds.
            if (later.GetPixel(120, 120) == Sprite.Ink) break;
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The clip's next frame never came.");
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void A_figure_flashed_in_play_keeps_its_last_look_until_the_flash_is_baked()
    {
        // Nothing in this clip varies from frame to frame, so a change of colour can come only
        // from the tint.
        Write("glow.clip.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-frames="4" data-fps="10">
              <g><rect width="40" height="40" fill="#2f8f4e"/></g>
            </svg>
            """);
        var glow = Show("""<image name="glow" x="100" y="100" src="T/glow"/>""").Child<Image>("glow");
        using (var first = Frame()) Assert.Equal(new SKColor(0xff2f8f4e), first.GetPixel(120, 120));

        glow.Tint = SKColors.Red;
        Step(0);
        using (var held = Frame()) Assert.Equal(new SKColor(0xff2f8f4e), held.GetPixel(120, 120));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            Step(0);
            using var later = Frame();
            // The tint multiplies channel by channel: 2f by ff stays 2f, while 8f and 4e by 00
            // become 00. Waiting for this exact colour also rules out a half-applied flash.
            if (later.GetPixel(120, 120) == new SKColor(0xff2f0000)) break;
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"The flash never came: {later.GetPixel(120, 120)}.");
            Thread.Sleep(5);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.4393f)]
    public void An_outline_is_the_silhouette_stamped_in_ink_at_eight_points_around_it_under_the_picture(float zoom)
    {
        Write("badge.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-outline="1.2">
              <circle cx="20" cy="20" r="14" fill="#f2c94c"/><rect x="12" y="16" width="16" height="8" fill="#2f8f4e" opacity="0.6"/>
            </svg>
            """);
        var picture = Packages.PictureOf("ui://T/badge")!;
        using var sprite = Sprite.Bake(new SpriteKey(picture, 0, picture.Size, zoom, Mirrored: false, Grayed: false, SKColors.White));

        // The look as eight stamps of the silhouette in ink, each laid under the picture in turn.
        float width = picture.Outline * zoom, box = MathF.Round(40 * zoom);
        // The margin is the outline's width rounded up to whole pixels, so that no stamp is cut
        // off. At zoom 1 the width 1.2 gives a margin of 2 and a side of 44; at 1.4393 the width
        // is about 1.73 and the box 58, so the margin is 2 again and the side 62.
        int margin = (int)MathF.Ceiling(width), side = (int)box + 2 * margin;
        using var plain = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(plain))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            // Scales by the rounded box, 58 / 40 = 1.45 at the larger zoom, so that the picture
            // fills whole pixels as the baked one does.
            canvas.Scale(box / 40);
            picture.Draw(canvas, 0, picture.Size);
        }
        // The stamps are laid on a copy, because the untouched picture is the source of the
        // silhouette.
        using var expected = plain.Copy();
        using (var canvas = new SKCanvas(expected))
        using (var silhouette = SKImage.FromBitmap(plain))
        using (var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Sprite.Ink, SKBlendMode.SrcIn), BlendMode = SKBlendMode.DstOver })
        {
            for (int i = 0; i < 8; i++)
            {
                // Steps of 45 degrees around a circle as wide as the outline: at zoom 1 the first
                // stamp is shifted by (1.2, 0), the second by about (0.85, 0.85).
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
                canvas.DrawImage(silhouette, cos * width, sin * width, Sprite.Smooth, ink);
            }
        }
        using var baked = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(baked))
        {
            canvas.Clear(SKColors.Transparent);
            // The sprite's area is measured from the picture's corner, which lies at (margin,
            // margin) in the reference; adding the margin brings the two into line even where
            // baking cut clear edges away.
            canvas.DrawImage(sprite.Image!, sprite.Area.Left + margin, sprite.Area.Top + margin, SKSamplingOptions.Default);
        }

        // Blending in eight bits rounds the stamps' faint edges a few levels apart, whichever order they are laid in.
        byte[] one = expected.GetPixelSpan().ToArray(), other = baked.GetPixelSpan().ToArray();
        Assert.InRange(one.Zip(other, (a, b) => Math.Abs(a - b)).Max(), 0, StampSlack);
    }

    [Fact]
    public void Words_that_change_in_play_never_blink_and_show_the_new_text_once_it_is_baked()
    {
        var clock = Show("""<text name="clock" x="20" y="20" w="200" h="40" text="00:59"/>""").Child<TextField>("clock");
        // Each look is the yardstick for the next text, so it outlives its round of the loop and
        // is disposed only when the settled one replaces it.
        var before = Frame();
        foreach (var shown in new[] { "00:58", "00:57", "一分钟" })
        {
            clock.Text = shown;
            Step(0);
            using var next = Frame();
            var settled = Settled();
            // Were the settled look the same as the old one, the check below would pass without
            // the new words ever having been drawn.
            Assert.False(Same(settled, before), $"\"{shown}\" never came.");
            // A frame in play may lag behind but must be wholly one look or the other; a blank or
            // mixed frame equals neither.
            Assert.True(Same(next, before) || Same(next, settled), $"The frame after \"{shown}\" was set showed neither the old words nor the new.");
            before.Dispose();
            before = settled;
        }
        before.Dispose();
    }

    /// <summary>
    /// Gives the bakes time to finish, then runs two frames and returns the second, so that a look
    /// taken up during the first is on show. The caller disposes of the bitmap.
    /// </summary>
    static SKBitmap Settled()
    {
        Thread.Sleep(50); // time for what is baked beside the frames
        Step(0);
        Frame().Dispose();
        Step(0);
        return Frame();
    }

    /// <summary>
    /// Exact to the byte, with no slack, which suits only frames drawn by the same route.
    /// </summary>
    static bool Same(SKBitmap one, SKBitmap other) => one.GetPixelSpan().SequenceEqual(other.GetPixelSpan());

    [Theory]
    [InlineData(300, 200)]
    [InlineData(40, 30)]
    public void A_nine_slice_panel_on_the_stage_looks_as_the_picture_drawn_at_that_size(int width, int height)
    {
        // A clear margin that baking cuts away, borders of other colours than the middle, and round corners.
        Write("panel.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="20">
              <rect x="3" y="3" width="54" height="54" rx="12" fill="#c98a4b" stroke="#3b2416" stroke-width="2"/>
              <rect x="12" y="12" width="36" height="36" fill="#fbefd2"/>
            </svg>
            """);
        Write("main.xml", $"""<component w="1334" h="750"><image x="101" y="57" w="{width}" h="{height}" src="T/panel"/></component>""");
        Stage.Add(Packages.Create("ui://T/main"));
        var picture = Packages.PictureOf("ui://T/panel")!;
        using var expected = new SKBitmap(1334, 750);
        using (var canvas = new SKCanvas(expected))
        {
            // The stage paints on ink, and the panel's smoothed edges blend with what lies
            // beneath, so the reference has to start from the same colour.
            canvas.Clear(Sprite.Ink);
            canvas.Translate(101, 57);
            picture.Draw(canvas, 0, new(width, height));
        }

        using var drawn = Frame();

        byte[] one = expected.GetPixelSpan().ToArray(), other = drawn.GetPixelSpan().ToArray();
        Assert.InRange(one.Zip(other, (a, b) => Math.Abs(a - b)).Max(), 0, SmoothingSlack);
        // Checks the middle by itself, so that two renders that agree on a wrong or empty panel
        // still fail.
        Assert.Equal(new SKColor(0xfffbefd2), drawn.GetPixel(101 + width / 2, 57 + height / 2));
    }

    /// <summary>
    /// Fills the stage with work for a first frame: the banded picture, forty texts and forty dots,
    /// in eight columns by five rows. The texts differ in their number and the dots in their scale,
    /// from 1 to 1.975, so one baked look can't serve them all.
    /// </summary>
    static void ShowBusyScreen()
    {
        Write("screen.svg", Screen);
        Write("dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="24" height="24"><circle cx="12" cy="12" r="10" fill="#2f8f4e"/></svg>""");
        var texts = Enumerable.Range(0, 40).Select(i => $"""<text x="{20 + i % 8 * 160}" y="{40 + i / 8 * 120}" w="150" h="40" text="第{i}座符塔"/>""");
        var dots = Enumerable.Range(0, 40).Select(i => $"""<image x="{20 + i % 8 * 160}" y="{90 + i / 8 * 120}" src="T/dot" scale="{1 + i / 40f}"/>""");
        Write("main.xml", $"""<component w="1334" h="750"><image src="T/screen"/>{string.Concat(texts)}{string.Concat(dots)}</component>""");
        Stage.Add(Packages.Create("ui://T/main"));
    }

    // One frame of the game, which a frame drawn next is in play after.
    static void Step(double seconds)
    {
        // Time moves before the stage does, so that the stage's step sees the new time. Zero
        // seconds is a valid step: it passes a frame without moving a clip on.
        GameTime.Advance(seconds);
        Stage.Advance();
    }

    /// <summary>
    /// Draws the stage as it stands, without moving time, so two calls in a row show the same
    /// moment. Each call returns a new bitmap, which the caller has to dispose.
    /// </summary>
    static SKBitmap Frame()
    {
        var bitmap = new SKBitmap(1334, 750);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap;
    }
}
