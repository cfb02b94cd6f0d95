namespace Spire.Game.Battle.Skills;

/// <summary>The words that skill effects are written in. An effect's values come back as a list to match; null when it does not apply.</summary>
static class EffectActions
{
    extension(SkillEffect? effect)
    {
        /// <summary>Its values and its sound.</summary>
        public float[]? Uses()
        {
            BattleSounds.Play(effect?.sound);
            return effect?.values;
        }

        /// <summary>The same if a roll against its first value passes.</summary>
        public float[]? Rolls() => effect != null && SpireUtil.Random_1(effect.values[0]) ? effect.Uses() : null;
    }

    extension(LifeItem fighter)
    {
        public List<SoldierItem> Enemies => BattleScene.inst?.GetEnemyTeam(fighter.team) ?? [];

        public List<SoldierItem> Allies => BattleScene.inst?.GetMyTeam(fighter.team) ?? [];

        /// <summary>The values of one of its effects, in silence.</summary>
        public float[]? Carries(int effect) => fighter.fightPojo.GetSkillEffect(effect)?.values;

        public float[]? Uses(int effect) => fighter.fightPojo.GetSkillEffect(effect).Uses();

        public float[]? Rolls(int effect) => fighter.fightPojo.GetSkillEffect(effect).Rolls();

        /// <summary>The one number of an effect that is used; 0 without it.</summary>
        public float Share(int effect) => fighter.Uses(effect)?[0] ?? 0;

        /// <summary>Damage that ignores armour and multipliers.</summary>
        public void DealFixed(LifeItem target, float damage) => FightSkillUtil.ReduceHP(fighter, target, new Damage(0, damage));

        /// <summary>Fixed damage to its enemies around another fighter, who is spared.</summary>
        public void Blast(LifeItem centre, float radius, float damage, BurstKind? look = null)
        {
            BattleEffects.Burst(look ?? BurstKind.Explosion, centre);
            using var struck = Crowd.Around(fighter.Enemies, centre.GetBodyPos(), radius);
            foreach (var enemy in struck)
                if (enemy != centre) fighter.DealFixed(enemy, damage);
        }

        /// <summary>Heals its side around it, by an amount and by a share of each unit's maximum.</summary>
        public void HealAround(float radius, float amount, float ofMaximum)
        {
            using var healed = Crowd.Around(fighter.Allies, fighter.GetBodyPos(), radius);
            foreach (var ally in healed) FightSkillUtil.AddHP(ally, amount + ofMaximum * ally.fightPojo.hp);
        }

        /// <summary>Calls monsters to its side, around a point or else around itself.</summary>
        public void Summon(float monsterId, float count, float lifetime, Vector2? at = null)
        {
            for (int i = 0; i < (int)count; i++)
            {
                var row = Monster_T_Util.GetOneByMonsterId((int)monsterId) ?? throw Monster_T_Array.Missing($"id {monsterId}");
                SoldierItem_Util.Create(row, fighter.fightPojo.monsterGroup, lifetime, fighter.team, at ?? fighter.GetBodyPos());
            }
        }
    }
}
