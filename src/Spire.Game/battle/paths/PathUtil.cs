namespace Spire.Game.Battle.Paths;

/// <summary>The paths found on the battle grid since it was last built. Each serves the opposite direction too.</summary>
public static class PathUtil
{
    static readonly Dictionary<PathSize, Vector2[]> Paths = [];

    public static void Clear() => Paths.Clear();

    internal static void Add(PathSize key, Vector2[] way) => Paths[key] = way;

    /// <summary>Null when nothing is known; otherwise whether there is a way, which is then copied into the list.</summary>
    internal static bool? Get(PathSize key, List<Vector2> path)
    {
        if (Paths.TryGetValue(key, out var way)) return Copy(way, path);
        if (!Paths.TryGetValue(key.Reversed, out way)) return null;
        if (!Copy(way, path)) return false;
        path.Reverse();
        return true;
    }

    internal static bool Copy(Vector2[] way, List<Vector2> path)
    {
        if (way.Length == 0) return false;
        path.Clear();
        path.AddRange(way.AsSpan());
        return true;
    }
}
