namespace Spire.Rules.Signals;

/// <summary>A hero on a battle map, as far as the rules need to know it.</summary>
public interface IHeroFighter
{
    Hero hero { get; }

    /// <summary>The effect of that id among the hero's skills, or null.</summary>
    SkillEffect? GetSkillEffect(int type);
}
