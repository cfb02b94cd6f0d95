using System.Diagnostics.CodeAnalysis;

namespace Spire.Ui.Drawing;

/// <summary>
/// Keeps each baked look and, when the budget is spent, forgets first what was drawn least lately and would cost a frame least
/// to bake again: a window's backdrop, which takes many times a pose's baking, outlives many rounds of a fight's poses, while a
/// look that is used keeps its place whatever it cost.
/// </summary>
public sealed class SpriteCache(long budgetBytes)
{
    // A look that the baking threads made costs a frame nothing to make again: only a clip held a frame longer.
    const double BesideShare = 0.25;

    readonly Dictionary<SpriteKey, Sprite> sprites = [];
    long bytes, frame;

    // Rises to the worth of each look forgotten, so that what is not drawn again sinks below what is.
    double floor;

    /// <summary>The bytes it may hold; a larger window's looks take more of them.</summary>
    public long Budget { get; set; } = budgetBytes;

    public bool TryGet(in SpriteKey key, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!sprites.TryGetValue(key, out sprite)) return false;
        Touch(sprite);
        return true;
    }

    public bool Contains(in SpriteKey key) => sprites.ContainsKey(key);

    public void Add(in SpriteKey key, Sprite sprite)
    {
        sprites.Add(key, sprite);
        bytes += sprite.Bytes;
        Touch(sprite);
    }

    /// <summary>Forgets enough now for this many bytes more to fit, before a burst of baking rather than after it.</summary>
    public void MakeRoom(long coming)
    {
        if (bytes + coming > Budget) Evict(downTo: Math.Max(0, Budget - coming));
    }

    public void EndFrame()
    {
        if (bytes > Budget) Evict(downTo: Budget * 3 / 4);
        frame++;
    }

    public void Clear()
    {
        frame++;
        Evict(downTo: -1);
    }

    void Touch(Sprite sprite) =>
        (sprite.LastUsed, sprite.Worth) = (frame, floor + sprite.BakeMilliseconds * (sprite.BakedBeside ? BesideShare : 1));

    void Evict(long downTo)
    {
        foreach (var (key, sprite) in sprites.OrderBy(entry => entry.Value.Worth).ToList())
        {
            if (bytes <= downTo) break;
            if (sprite.LastUsed == frame) continue;
            sprites.Remove(key);
            bytes -= sprite.Bytes;
            floor = Math.Max(floor, sprite.Worth);
            sprite.Dispose();
        }
        NativeHeap.GiveBack();
    }
}
