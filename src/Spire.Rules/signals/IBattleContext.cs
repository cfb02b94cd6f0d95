namespace Spire.Rules.Signals;

/// <summary>What rules may ask about the fight on screen. It should answer from the live scenes, so that it is never out of date.</summary>
public interface IBattleContext
{
    /// <summary>Whether a battle scene is live. The city's is, in peace too.</summary>
    bool IsLive { get; }

    /// <summary>The city under attack while the PvP screen is open, else null.</summary>
    OpponentCity? Opponent { get; }

    /// <summary>The heroes the player took into a PvP attack; none outside one.</summary>
    IEnumerable<Hero> AttackHeroes { get; }

    /// <summary>The hero units of one side of the live battle scene, in its order.</summary>
    IEnumerable<IHeroFighter> HeroesOf(int team);
}
