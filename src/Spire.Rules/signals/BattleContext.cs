namespace Spire.Rules.Signals;

/// <summary>The way to the fight on screen, with the answers of peace when there is none.</summary>
public static class BattleContext
{
    public static IBattleContext? Current { get; set; }

    /// <inheritdoc cref="IBattleContext.IsLive"/>
    public static bool IsLive => Current?.IsLive ?? false;

    /// <inheritdoc cref="IBattleContext.Opponent"/>
    public static OpponentCity? Opponent => Current?.Opponent;

    /// <inheritdoc cref="IBattleContext.AttackHeroes"/>
    public static IEnumerable<Hero> AttackHeroes => Current?.AttackHeroes ?? [];

    /// <inheritdoc cref="IBattleContext.HeroesOf"/>
    public static IEnumerable<IHeroFighter> HeroesOf(int team) => Current?.HeroesOf(team) ?? [];
}
