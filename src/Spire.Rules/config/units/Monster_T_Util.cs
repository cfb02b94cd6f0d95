namespace Spire.Rules.Config.Units;

/// <summary>Finds the monster groups of a wave.</summary>
public static class Monster_T_Util
{
    static readonly TableIndex<Monster_T, int> ByWave = new(row => row.id);

    public static List<Monster_T> GetByMonsterId(int id) => ByWave.All(id);

    public static Monster_T? GetOneByMonsterId(int id) => ByWave.First(id);
}
