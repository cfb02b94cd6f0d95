namespace Spire.Content.Tables.Units;

/// <summary>One hero of the roster. Saves hold keys made from <paramref name="Number"/>, so a hero keeps its number for good.</summary>
public sealed record HeroDesign(int Number, int Quality, Figure Figure, HeroRole Role, Skill First, Skill Second, Skill Third,
    Awakening Awakening)
{
    public string Id => Figure.Id;
    public string Name => Figure.Name;
    public int Key => 300000 + Number;
    public int Fragment => 131000 + Number;
    public int Box => 121000 + Number;

    public int SkillKey(int slot) => slot == 1 && First.Cast is { FixedKey: > 0 } cast ? cast.FixedKey : 51000 + 10 * Number + slot;
}
