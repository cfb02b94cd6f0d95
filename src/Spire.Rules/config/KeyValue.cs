namespace Spire.Rules.Config;

/// <summary>A key with a count or a level.</summary>
public sealed class KeyValue(int key, int value)
{
    public int key = key;
    public int value = value;
}
