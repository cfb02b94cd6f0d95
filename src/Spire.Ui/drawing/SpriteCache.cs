namespace Spire.Ui.Drawing;

/// <summary>Bakes each look once and forgets the least recently drawn when the budget is spent.</summary>
public sealed class SpriteCache(long budgetBytes)
{
    readonly Dictionary<SpriteKey, Sprite> sprites = [];
    long bytes, frame;

    public Sprite Get(in SpriteKey key)
    {
        if (!sprites.TryGetValue(key, out var sprite))
        {
            sprites[key] = sprite = Sprite.Bake(key);
            bytes += sprite.Bytes;
        }
        sprite.LastUsed = frame;
        return sprite;
    }

    public void EndFrame()
    {
        if (bytes > budgetBytes) Evict(downTo: budgetBytes * 3 / 4);
        frame++;
    }

    public void Clear()
    {
        frame++;
        Evict(downTo: -1);
    }

    void Evict(long downTo)
    {
        foreach (var (key, sprite) in sprites.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= downTo || sprite.LastUsed == frame) break;
            sprites.Remove(key);
            bytes -= sprite.Bytes;
            sprite.Dispose();
        }
    }
}
