using Spire.Ui.Drawing;

namespace Spire.Ui.Tests;

public sealed class SpriteCacheTests
{
    const int Side = 64, Budget = 40 * Side * Side * 4;

    /// <summary>A square of one colour. What its bake costs is set by hand: a loaded machine would blur real timings.</summary>
    sealed class Square : IDrawing
    {
        public float Overhang(Vector2 size) => 0;

        public void Draw(SKCanvas canvas, int frame, Vector2 size) => canvas.DrawColor(SKColors.Teal);
    }

    [Fact]
    public void A_look_that_was_slow_to_bake_outlives_many_cheap_ones_drawn_after_it_but_not_for_ever()
    {
        var cache = new SpriteCache(Budget);
        var backdrop = Key(new Square());
        cache.Add(backdrop, Baked(backdrop, milliseconds: 40));
        var cheap = new List<SpriteKey>();
        bool Kept(in SpriteKey key) => cache.Contains(key);

        // Each frame draws a few new looks that are quick to bake, as a fight's poses come.
        for (int frame = 0; frame < 30; frame++) Draw(cache, cheap, 4);

        Assert.True(Kept(backdrop), "The slow look went before cheap ones that were drawn after it.");
        Assert.False(Kept(cheap[0]), "The cache kept every cheap look past its budget.");
        for (int frame = 0; frame < 1000 && Kept(backdrop); frame++) Draw(cache, cheap, 4);
        Assert.False(Kept(backdrop), "A look never drawn again was kept for ever.");
    }

    static void Draw(SpriteCache cache, List<SpriteKey> cheap, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var key = Key(new Square());
            cache.Add(key, Baked(key, milliseconds: 1));
            cheap.Add(key);
        }
        cache.EndFrame();
    }

    static Sprite Baked(in SpriteKey key, double milliseconds)
    {
        var sprite = Sprite.Bake(key);
        sprite.BakeMilliseconds = milliseconds;
        return sprite;
    }

    static SpriteKey Key(IDrawing drawing) => new(drawing, 0, new Vector2(Side), 1, Mirrored: false, Grayed: false, SKColors.White);
}
