namespace Spire.Game.Battle.Combat;

/// <summary>The sounds of blows and effects. A hundred swords at once are heard as a few, not as noise.</summary>
public static class BattleSounds
{
    const double ShortestGap = 0.09;

    static readonly Dictionary<string, double> LastPlayed = [];

    public static void Play(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (LastPlayed.TryGetValue(name, out double last) && GameTime.Real - last is >= 0 and < ShortestGap) return;
        LastPlayed[name] = GameTime.Real;
        GameScene.inst.PlaySound(name);
    }
}
