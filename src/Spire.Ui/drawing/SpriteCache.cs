using System.Diagnostics.CodeAnalysis;

namespace Spire.Ui.Drawing;

/// <summary>Keeps each baked look and forgets the least recently drawn when the budget is spent.</summary>
public sealed class SpriteCache(long budgetBytes)
{
    readonly Dictionary<SpriteKey, Sprite> sprites = [];
    long bytes, frame;

    public bool TryGet(in SpriteKey key, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!sprites.TryGetValue(key, out sprite)) return false;
        sprite.LastUsed = frame;
        return true;
    }

    public bool Contains(in SpriteKey key) => sprites.ContainsKey(key);

    public void Add(in SpriteKey key, Sprite sprite)
    {
        sprites.Add(key, sprite);
        bytes += sprite.Bytes;
        sprite.LastUsed = frame;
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
        NativeHeap.GiveBack();
    }
}
