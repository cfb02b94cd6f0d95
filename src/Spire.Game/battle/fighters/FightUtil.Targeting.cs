using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spire.Game.Battle.Fighters;

// These run for every unit in every frame, so they allocate nothing and look at the distance before anything else.
public static partial class FightUtil
{
    static readonly List<LifeItem> Candidates = [];

    public static float Distance(LifeItem from, LifeItem to) => Vector2.Distance(from.GetBodyPos(), to.GetBodyPos());

    public static bool IsDistanceAttack(LifeItem from, LifeItem? target) =>
        !from.IsGone && target != null && IsWithin(from, target, from.fightPojo.attack_range);

    /// <summary>The nearest enemy unit that it notices.</summary>
    public static LifeItem? GetInHateOne(LifeItem from) => Nearest(from, from.fightPojo.hate_range, withBuildings: false);

    /// <summary>The nearest enemy in reach. For an attacker, buildings count.</summary>
    public static LifeItem? GetAttackNearest(LifeItem from) => Nearest(from, from.fightPojo.attack_range, withBuildings: from.team < 0);

    /// <summary>Whom it would go for, its first choice first. The list is good until the next call.</summary>
    public static List<LifeItem> GetHateList(LifeItem from)
    {
        Candidates.Clear();
        if (from.team < 0) HateRanking.Fill(Candidates, from);
        else if (GetInHateOne(from) is { } enemy) Candidates.Add(enemy);
        return Candidates;
    }

    /// <summary>Frees the enemies who were after a fighter that has left the map.</summary>
    public static void die_目标死亡重新寻路(LifeItem dead)
    {
        if (BattleScene.inst is not { IsRunning: true } scene) return;
        var enemies = scene.GetEnemyTeam(dead.team);
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy.target != dead || enemy.IsGone) continue;
            enemy.Halt();
            enemy.SetNewTarget();
        }
    }

    /// <summary>Fires at up to <paramref name="count"/> more enemies in reach, and at one however low that is.</summary>
    public static void ShootOthers(LifeItem from, LifeItem? target, int count, Damage? damage)
    {
        if (BattleScene.inst is not { } scene) return;
        var enemies = scene.GetEnemyTeam(from.team);
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] == target || !IsDistanceAttack(from, enemies[i])) continue;
            scene.AddBullet(from, enemies[i], damage?.Copy());
            if (--count <= 0) return;
        }
    }

    /// <param name="range">A diameter.</param>
    internal static bool IsWithin(LifeItem from, LifeItem other, float range) =>
        Distance(from, other) < range * 0.5f + other.Radius && other is { IsGone: false, Visible: true };

    static LifeItem? Nearest(LifeItem from, float range, bool withBuildings)
    {
        if (from.IsGone || BattleScene.inst is not { } scene) return null;
        var search = new NearestSearch(from.GetBodyPos(), range * 0.5f);
        foreach (var unit in CollectionsMarshal.AsSpan(scene.GetEnemyTeam(from.team))) search.Consider(unit);
        if (withBuildings)
            foreach (var building in CollectionsMarshal.AsSpan(scene.GetBuildTeam())) search.Consider(building);
        return search.Best;
    }

    struct NearestSearch(Vector2 centre, float radius)
    {
        float leastSquared = float.MaxValue;

        public LifeItem? Best { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Consider(LifeItem other)
        {
            float squared = Vector2.DistanceSquared(centre, other.GetBodyPos()), reach = radius + other.Radius;
            if (squared < reach * reach && squared < leastSquared && other is { IsGone: false, Visible: true })
                (Best, leastSquared) = (other, squared);
        }
    }
}
