namespace Spire.Game.Battle.Projectiles;

/// <summary>A missile of a hero's skill. It flies straight until its time is up and hurts each enemy that it passes once.</summary>
public sealed class BulletHero : Image
{
    const float DefaultSeconds = 60;

    readonly SoldierItem soldierItem;
    readonly Damage damage;
    readonly Vector2 velocity;

    /// <summary>Those it has hit already.</summary>
    readonly HashSet<SoldierItem> be_monsters = [];

    /// <summary>Seconds left to fly.</summary>
    float time;

    BulletHero(SoldierItem hero, Damage damage, Vector2 start, float heading)
    {
        var skill = damage.skill_T!;
        (soldierItem, this.damage) = (hero, damage);
        time = (skill.time != 0 ? skill.time : skill.fly_time) is > 0 and var seconds ? seconds : DefaultSeconds;
        (Touchable, AutoSize, Icon, Pivot, PivotAsAnchor) = (false, true, skill.effect, new(0.5f), true);
        (Position, Rotation, SortingOrder) = (start, heading, SpaceUtil.fly_order);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        velocity = new Vector2(cos, sin) * skill.speed;
    }

    /// <summary>From the hero towards a point, turned by <paramref name="rota"/> degrees.</summary>
    public static BulletHero Create(SoldierItem hero, Vector2 target, Damage damage, float rota) =>
        new(hero, damage, hero.GetBodyPos(), SpaceUtil.GetLineRotation(hero.GetBodyPos(), target) + rota);

    /// <summary>From a point of a ring towards its centre, more or less.</summary>
    public static BulletHero Create_往中间打(SoldierItem hero, Vector2 center, Vector2 start, Damage damage)
    {
        int[] turn = Z_game_T_Util.GetIntArray(GameConstant.InwardTurnDegrees);
        return new(hero, damage, start, SpaceUtil.GetLineRotation(start, center) + Dice.Range(turn[0], turn[1] + 1));
    }

    public void Update()
    {
        if (IsDisposed) return;
        time -= GameTime.Delta;
        if (soldierItem.IsGone || time <= 0)
        {
            Dispose();
            return;
        }
        Position += velocity * GameTime.Delta;
        using var touched = Crowd.Where(soldierItem.Enemies, this, static (unit, missile) => missile.Touches(unit));
        foreach (var unit in touched)
            if (be_monsters.Add(unit)) FightSkillUtil.ReduceHP(soldierItem, unit, damage.Copy());
    }

    bool Touches(SoldierItem unit) => unit.Visible && Vector2.Distance(Position, unit.GetBodyPos()) < (Height + unit.Width) / 2;
}
