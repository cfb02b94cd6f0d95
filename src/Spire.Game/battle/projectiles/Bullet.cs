namespace Spire.Game.Battle.Projectiles;

/// <summary>The shot of a unit or spire. It flies only while the battle steps it, so none lands after the end.</summary>
public sealed class Bullet : Image
{
    /// <summary>Seconds that a beam or laser shows, that an arrow flies, and that any shot lasts at most.</summary>
    const float _showTime = 0.4f, ArrowTime = 0.6f, time_all = 10;
    const float ArrowLift = 450, ArrowTilt = 60, BeamHeight = 80;

    static readonly Vector2 Middle = new(0.5f), LeftEnd = new(0, 0.5f);

    LifeItem from = null!, target = null!;

    /// <summary>Null for a normal attack, which is worked out when it lands.</summary>
    Damage? damage;
    AttackType type;
    float _time;

    /// <summary>An arrow's curve, its level heading, and which way it tips over.</summary>
    (Vector2 Start, Vector2 End, float Lead, float Heading, int Facing) arc;

    public Bullet() => (Touchable, PivotAsAnchor, Fit) = (false, true, Fit.Stretch);

    /// <summary>It has left the map and may be fired again.</summary>
    public bool IsSpent => Owner == null || IsDisposed;

    /// <summary>Puts it on the map at the shooter's muzzle. A laser has done its damage when this returns.</summary>
    public void Fire(LifeItem shooter, LifeItem aim, Damage? preset, Component map)
    {
        var row = shooter.GetComlib();
        (from, target, damage, type, _time) = (shooter, aim, preset, (AttackType)row.attack_type, 0);
        (Icon, Loops, Playing, Frame) = (row.attack_res, true, true, 0);
        (Position, Size, Pivot, SortingOrder) = (FightUtil.GetBulletPos(from), Picture?.Size ?? default, Middle, SpaceUtil.fly_order);
        PointAtTarget();
        map.AddChild(this);
        switch (type)
        {
            case AttackType.Arrow: SetArrow(); break;
            case AttackType.Beam: StraightLine(new(DistanceLeft, BeamHeight)); break;
            case AttackType.Breath: PlayOnce(); break;
            case AttackType.Laser: SetLaser(); break;
        }
    }

    public void Update()
    {
        if (IsSpent) return;
        _time += GameTime.Delta;
        bool over = type switch
        {
            AttackType.Arrow => FlyArc(),
            AttackType.Homing => Home(),
            AttackType.Breath => !Playing,
            _ => _time > _showTime,
        };
        if (over || _time > time_all) RemoveFromParent();
    }

    float DistanceLeft => Vector2.Distance(Position, target.GetBodyPos());

    void PointAtTarget() => (ScaleX, Rotation) = (SpaceUtil.GetScaleX(X, target), SpaceUtil.GetFaceRotation(Position, target));

    void StraightLine(Vector2 size) => (Size, Pivot, ScaleX, Rotation) = (size, LeftEnd, 1, SpaceUtil.GetLineRotation(Position, target));

    void SetArrow()
    {
        arc = (from.GetBodyPos(), target.GetBodyPos(), (target.X - from.X) / 2, Rotation, (int)ScaleX);
        PlaceOnArc(0);
    }

    /// <summary>The line runs on past both ends of the picture.</summary>
    void SetLaser()
    {
        StraightLine(new(Math.Max(Width, DistanceLeft), Height));
        using var pierced = Crowd.Where(from.Enemies, (Start: Position, End: target.GetBodyPos()),
            static (unit, line) => FightUtil.DisPoint2Line(unit.GetBodyPos(), line.Start, line.End) < unit.GetVolume());
        foreach (var unit in pierced) Hit(unit, damage?.Copy());
    }

    bool FlyArc()
    {
        PlaceOnArc(Math.Min(_time / ArrowTime, 1));
        if (_time < ArrowTime) return false;
        Hit(target, damage);
        return true;
    }

    void PlaceOnArc(float t)
    {
        var (rise, fall) = (arc.Start + new Vector2(arc.Lead, -ArrowLift), arc.End + new Vector2(-arc.Lead, -ArrowLift));
        float u = 1 - t;
        Position = u * u * u * arc.Start + 3 * u * u * t * rise + 3 * u * t * t * fall + t * t * t * arc.End;
        Rotation = arc.Heading + arc.Facing * float.Lerp(-ArrowTilt, ArrowTilt, t);
    }

    bool Home()
    {
        if (target.IsGone) return true;
        // No further than the target, or a long frame would carry the shot through it.
        float distance = DistanceLeft, step = Math.Min(distance, GameTime.Delta * from.GetComlib().speed);
        if (distance > 0) Position += (target.GetBodyPos() - Position) / distance * step;
        PointAtTarget();
        if (!IsCollision()) return false;
        Hit(target, damage);
        return true;
    }

    bool IsCollision() => DistanceLeft < target.GetVolume();

    void Hit(LifeItem victim, Damage? hit)
    {
        FightSkillUtil.ReduceHP(from, victim, hit);
        if (from.fightPojo.IsBuild && victim is SoldierItem { IsAlive: true } unit) SkillEffect(unit.soldierPlus);
    }

    /// <summary>The statuses that a strengthened spire's shots bring; each rolls its own chance.</summary>
    void SkillEffect(SoldierPlus victim)
    {
        foreach (var effect in from.fightPojo.effects)
        {
            if (effect.key is < SkillEffectId.BulletMark or > SkillEffectId.BulletNoHeal || !SpireUtil.Random_1(effect.values[0])) continue;
            int seconds = (int)effect.values[1];
            switch (effect.key)
            {
                case SkillEffectId.BulletMark: victim.AddBiaoji(seconds); break;
                case SkillEffectId.BulletStun: victim.AddXuanyun(seconds); break;
                case SkillEffectId.BulletSlow: victim.AddJiansu(seconds); break;
                case SkillEffectId.BulletShapeShift: victim.AddBianxing(seconds); break;
                case SkillEffectId.BulletNoHeal: victim.AddJinliao(seconds); break;
            }
        }
    }
}
