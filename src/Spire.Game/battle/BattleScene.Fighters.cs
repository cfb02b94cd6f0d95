namespace Spire.Game.Battle;

// What fighters ask of their battle and tell it, and the step that moves them and their projectiles.
public abstract partial class BattleScene
{
    /// <summary>Degrees between two missiles of a fan.</summary>
    const float FanAngle = 7;

    readonly List<Bullet> bullets = [];
    readonly Stack<Bullet> spareBullets = [];
    readonly List<BulletHero> bulletHeroes = [];

    /// <summary>Whether another player's city is on screen.</summary>
    public static bool IsPvp => BattleContext.Opponent != null;

    public AimLine AimLine => field ??= new(this);

    public BattleEffects Effects => field is { IsDisposed: false } ? field : field = GetMap().AddChild(new BattleEffects());

    /// <summary>The grid that units find their way on; null where they need none.</summary>
    public virtual AStarMAP? GetPathMap() => null;

    /// <summary>The main building, which attackers make for when they can reach nothing else.</summary>
    public virtual LifeItem? GetSpireCenter() => null;

    /// <summary>A monster of that group has killed a troop.</summary>
    public virtual void OnTroopLost(MonsterGroup group, Troops_T troop) { }

    /// <summary>One frame of the fight. By index, because what is summoned or fired on the way is stepped too.</summary>
    public void BattleUpdate()
    {
        var (attackers, defenders, buildings) = (GetMonsterTeam(), GetTroopTeam(), GetBuildTeam());
        for (int i = 0; i < attackers.Count; i++) attackers[i].Update();
        for (int i = 0; i < defenders.Count; i++) defenders[i].Update();
        for (int i = 0; i < buildings?.Count; i++) buildings[i].Update();
        for (int i = 0; i < bullets.Count; i++) bullets[i].Update();
        for (int i = 0; i < bulletHeroes.Count; i++) bulletHeroes[i].Update();
        AimLine.Stretch();
        RemoveDisposed(attackers, defenders, buildings);
        if (!IsRunning) ClearProjectiles();
    }

    /// <summary>Fires a shot, if both ends of it are still there. Without <paramref name="damage"/> it is a normal attack.</summary>
    public void AddBullet(LifeItem from, LifeItem? target, Damage? damage)
    {
        if (!IsRunning || from.IsGone || target is not { IsGone: false }) return;
        var bullet = spareBullets.TryPop(out var spare) ? spare : new Bullet();
        bullets.Add(bullet);
        bullet.Fire(from, target, damage, GetMap());
    }

    /// <summary>A fan of the hero's missiles towards a point.</summary>
    public void AddBulletHero(SoldierItem from, Vector2 target)
    {
        if (MissileHit(from) is not { } hit) return;
        int count = Math.Max(1, hit.skill_T!.arrow_num);
        for (int i = 0; i < count; i++) Launch(BulletHero.Create(from, target, hit, FanAngle * ((count - 1) / 2f - i)));
    }

    /// <summary>A ring of the hero's missiles that closes in on a point.</summary>
    public void AddBulletHero_向中间打(SoldierItem from, Vector2 target)
    {
        if (MissileHit(from) is not { } hit) return;
        float radius = Z_game_T_Util.GetFloat(GameConstant.VolleyRadius);
        int count = hit.skill_T!.arrow_num;
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            Launch(BulletHero.Create_往中间打(from, target, target + radius * new Vector2(cos, sin), hit));
        }
    }

    /// <summary>Takes every bullet and missile off the map.</summary>
    public void ClearProjectiles()
    {
        foreach (var bullet in bullets) bullet.RemoveFromParent();
        foreach (var missile in bulletHeroes) missile.Dispose();
    }

    static Damage? MissileHit(SoldierItem from) => from is { IsGone: false, fightPojo: { hero: { } hero, hero_T: { } row, skill_T: { } skill } }
        ? Skill_T_Util.GetAllValueDamage(hero, row, skill)
        : null;

    void Launch(BulletHero missile) => bulletHeroes.Add(GetMap().AddChild(missile));

    void RemoveDisposed(List<SoldierItem> attackers, List<SoldierItem> defenders, List<BuildItem>? buildings)
    {
        attackers.RemoveAll(static unit => unit.IsGone);
        defenders.RemoveAll(static unit => unit.IsGone);
        buildings?.RemoveAll(static building => building.IsGone);
        foreach (var bullet in bullets)
            if (bullet is { IsSpent: true, IsDisposed: false }) spareBullets.Push(bullet);
        bullets.RemoveAll(static bullet => bullet.IsSpent);
        bulletHeroes.RemoveAll(static missile => missile.IsDisposed);
    }
}
