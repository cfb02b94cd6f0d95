namespace Spire.Game.Battle.Waves;

/// <summary>Turns a wave on the city map into spawners: where each row enters, and which rows carry the equipment.</summary>
public static class WavePlan
{
    public static List<MonsterBirth> CreateSpawners(MonsterGroup group)
    {
        var wave = group.monster_List_T;
        var rows = Monster_T_Util.GetByMonsterId(wave.monster_id);
        if (rows.Count == 0) return [];
        List<MonsterBirth> spawners = [];
        List<Cell> sides = wave.re_type == WaveEntry.FourSides ? Ring.CreateRoadPoints() : [];
        var carriers = GetRandomIndexList(wave.drop_num, rows.Count);
        var (xy, lastGroup) = (group.xy, 0);
        foreach (var (index, row) in rows.Index())
        {
            if (wave.re_type is WaveEntry.FourSides or WaveEntry.RingRoad && row.group != lastGroup)
            {
                var cell = wave.re_type == WaveEntry.FourSides ? TakeSide(sides) : Ring.GetRandomPoint();
                (xy, lastGroup) = (new Vector2(cell.X, cell.Y) * SpireUtil.wei_size, row.group);
            }
            group.AddNum(row.num);
            spawners.Add(new(wave, row, xy, group, carriers.Count(carrier => carrier == index)));
        }
        return spawners;
    }

    /// <summary>One random index for each drop. The fraction of <paramref name="drop_num"/> is the chance of one more.</summary>
    public static List<int> GetRandomIndexList(float drop_num, int monster_num)
    {
        int certain = (int)drop_num;
        List<int> indices = [];
        for (int i = 0; i < certain; i++) indices.Add(Dice.Range(0, monster_num));
        if (drop_num - certain > Dice.Fraction()) indices.Add(Dice.Range(0, monster_num));
        return indices;
    }

    static A_Main_MonsterYoudang Ring => GameScene.inst.GetCurrScene<A_Main_MonsterYoudang>()!;

    // No side is used again before all four have had their turn.
    static Cell TakeSide(List<Cell> sides)
    {
        if (sides.Count == 0) sides.AddRange(Ring.CreateRoadPoints());
        var cell = Dice.Pick(sides);
        sides.Remove(cell);
        return cell;
    }
}
