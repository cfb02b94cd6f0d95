namespace Spire.Content.Tables.Units;

/// <summary>A kind of monster. <paramref name="Size"/> is how many imps it counts as when a wave is filled.</summary>
public sealed record Monster(int Number, Figure Figure, double Size, Stats Stats, Skill? Skill = null)
{
    public bool IsBoss { get; init; }
    public string Name => Figure.Name;
    public int FigureKey => 400000 + Number;
    public int SkillKey => Skill == null ? 0 : 61000 + Number;
}
