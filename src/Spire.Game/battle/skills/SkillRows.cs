namespace Spire.Game.Battle.Skills;

/// <summary>The numbered columns of a skill row, by name.</summary>
public static class SkillRows
{
    extension(Skill_T skill)
    {
        public SkillTarget Target => (SkillTarget)skill.target;

        public SkillAction Action => (SkillAction)skill.damage_type;

        public SkillLook Look => (SkillLook)skill.effect_type;

        public AutoCastTime AutoTime => (AutoCastTime)skill.set_time;

        public AutoCastAim AutoAim => (AutoCastAim)skill.set_position;
    }

    extension(Skill_T_Util)
    {
        /// <summary>One hit of a hero's skill.</summary>
        public static Damage GetAllValueDamage(Hero hero, Hero_T hero_T, Skill_T skill_T) =>
            new(Skill_T_Util.GetAllValue(hero, hero_T, skill_T, 0), 0) { skill_T = skill_T };
    }
}

/// <summary>Whom a cast acts on.</summary>
public enum SkillTarget { Enemies = 1, Allies = 2, Self = 3, Summon = 4 }

/// <summary>What a cast does to those in its area.</summary>
public enum SkillAction { Damage = 1, Heal = 2, Shield = 3 }

/// <summary>How a cast shows.</summary>
public enum SkillLook { AirArea = 2, GroundArea = 3, Missiles = 4, ClipOnCaster = 5, LastingChild = 6 }

/// <summary>When a hero casts by itself; any other number is never.</summary>
public enum AutoCastTime { WhenReady = 1, WithTarget = 2, WithEachAttack = 3 }

/// <summary>Where a hero aims when it casts by itself.</summary>
public enum AutoCastAim { Unset = 0, WeakestAlly = 1, Target = 2, Self = 3 }
