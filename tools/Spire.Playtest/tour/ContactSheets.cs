/*
 * Draws the pictures of chosen packages onto one sheet per theme, each with its file name below,
 * and saves it without opening a game screen. Lay turns the urls into boxes in rows, and Sheet
 * sizes the surface from those boxes before it bakes and draws the sprites. A picture that bakes
 * to nothing is logged as an error, so the chapter also checks the art.
 */
using Spire.Ui.Drawing;

namespace Spire.Playtest.Tour;

/// <summary>All the art side by side at game size, on grass.</summary>
sealed class ContactSheets : Chapter
{
    const int SheetWidth = 1920, Gap = 10, CaptionSize = 12, LargestShown = 420;

    static readonly SKColor Grass = 0xff88c84a;

    protected override void Walk()
    {
        Sheet("buildings", "A_city", "地表");
        Sheet("figures", "D_Movie_hero", "Movie_soldier", "Movie_monster", "Movie_summoned");
        Sheet("effects", "D_res_ballistic", "D_effect_common", "D_effect_skill", "D_effect_ui", "C_07_pub");
        Sheet("icons", "Common_res", "Common_res_list", "B01_bag");
    }

    void Sheet(string name, params string[] packages)
    {
        // Urls without a picture drop out too, since a comparison with null is false; the limit
        // applies to width alone. The list is made once because it is read twice, for the height
        // and for the drawing. At least one picture must remain, or Max throws.
        var places = Lay(packages.SelectMany(Packages.UrlsOf).Where(url => Packages.PictureOf(url)?.Size.X <= LargestShown)).ToList();
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, (int)places.Max(place => place.Box.Bottom) + CaptionSize + Gap));
        using var ink = new SKPaint { IsAntialias = true, Color = Sprite.Ink };
        sheet.Canvas.Clear(Grass);
        foreach (var (url, box) in places)
        {
            var picture = Packages.PictureOf(url)!;
            // Takes the frame halfway through an animation: index 4 of 8, and 0 for a single
            // picture.
            using var sprite = Sprite.Bake(new(picture, picture.Frames / 2, picture.Size, 1, false, false, SKColors.White));
            if (sprite.Image == null) Log.Error($"{url} is blank.");
            else sheet.Canvas.DrawImage(sprite.Image, box.Left + sprite.Area.Left, box.Top + sprite.Area.Top, SKSamplingOptions.Default);
            sheet.Canvas.DrawText(Path.GetFileName(url), box.MidX, box.Bottom + CaptionSize, SKTextAlign.Center, Typeface.At(CaptionSize), ink);
        }
        Save("sheet." + name, sheet);
    }

    /// <summary>
    /// Starts a new row when a picture would cross the right margin. At x 1600 a width of 400 needs
    /// 2010, more than 1920, so it moves to x 10; with the lowest edge so far at 300, the row
    /// starts at y 322, which leaves room for the captions.
    /// </summary>
    static IEnumerable<(string Url, SKRect Box)> Lay(IEnumerable<string> urls)
    {
        float x = Gap, y = Gap, bottom = 0;
        foreach (string url in urls)
        {
            var size = Packages.PictureOf(url)!.Size;
            if (x + size.X + Gap > SheetWidth) (x, y) = (Gap, bottom + CaptionSize + Gap);
            yield return (url, SKRect.Create(x, y, size.X, size.Y));
            (x, bottom) = (x + size.X + Gap, Math.Max(bottom, y + size.Y));
        }
    }
}
