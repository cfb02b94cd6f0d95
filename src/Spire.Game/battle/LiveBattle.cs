namespace Spire.Game.Battle;

/// <summary>Answers the rules' questions about the fight from the scenes that are live at that moment.</summary>
sealed class LiveBattle : IBattleContext
{
    public bool IsLive => BattleScene.inst != null;

    public OpponentCity? Opponent => A_fight_0_fight_pvp.inst?.opponent;

    public IEnumerable<Hero> AttackHeroes => A_fight_0_fight_pvp.inst?.heros_my ?? [];

    public IEnumerable<IHeroFighter> HeroesOf(int team)
    {
        if (BattleScene.inst is not { } scene) yield break;
        foreach (var unit in scene.GetMyTeam(team))
            if (unit.fightPojo.IsHero) yield return unit.fightPojo;
    }
}
