namespace Spire.Content.Sounds;

/// <summary>Every sound of the game, by the name that code and tables play it under.</summary>
public static class SoundBank
{
    // Loudness in decibels: the more often a sound is heard, the quieter it is.
    const double TapLoudness = -24, AttackLoudness = -21, MusicLoudness = -18, InterfaceLoudness = -17, SkillLoudness = -16;

    public static IReadOnlyDictionary<string, Func<Signal>> All { get; } = new Dictionary<string, Func<Signal>>(
    [
        .. Group("other", InterfaceSounds.Taps, sound => sound.InRoom(0.15, 0.2).Levelled(TapLoudness).Trimmed()),
        .. Group("other", InterfaceSounds.Events, sound => sound.InRoom(0.9, 0.4).Levelled(InterfaceLoudness).Trimmed()),
        .. Group("attack", AttackSounds.All, sound => sound.InRoom(0.35, 0.25).Levelled(AttackLoudness).Trimmed()),
        .. Group("skill", SkillSounds.All, sound => sound.InRoom(1.1, 0.5).Levelled(SkillLoudness).Trimmed()),
        .. Group("hero", HeroCalls.All, sound => sound.InRoom(1.1, 0.5).Levelled(InterfaceLoudness).Trimmed()),
        new("bgm/peace", () => PeaceTheme.Render().Levelled(MusicLoudness)),
        new("bgm/battle", () => BattleTheme.Render().Levelled(MusicLoudness)),
    ]);

    static IEnumerable<KeyValuePair<string, Func<Signal>>> Group(string folder, Recipes recipes, Func<Signal, Signal> finish) =>
        recipes.Select(recipe => new KeyValuePair<string, Func<Signal>>($"{folder}/{recipe.Key}", () => finish(recipe.Value())));
}
