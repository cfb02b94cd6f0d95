/*
 * Describes a battle to put in BattleContext.Current, live and without opponent or heroes unless a
 * test sets them.
 */
namespace Spire.Rules.Tests.Support;

/// <summary>A fight as a test describes it.</summary>
public sealed class FakeBattle : IBattleContext
{
    public bool IsLive { get; init; } = true;

    public OpponentCity? Opponent { get; init; }

    public IEnumerable<Hero> AttackHeroes { get; init; } = [];

    public IEnumerable<IHeroFighter> Defenders { get; init; } = [];

    /// <summary>
    /// The other team gets an empty list, even when AttackHeroes is set.
    /// </summary>
    public IEnumerable<IHeroFighter> HeroesOf(int team) => team == SpireUtil.troop_team ? Defenders : [];
}
