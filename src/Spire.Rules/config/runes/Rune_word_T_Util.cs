namespace Spire.Rules.Config.Runes;

/// <summary>Rolls rune words and sums those on the active page. The n-th record belongs to the n-th rune tablet.</summary>
public static class Rune_word_T_Util
{
    /// <summary>How often each word stands on a page, over all tablets.</summary>
    public static Dictionary<int, int> GetKeyNums(int pos) =>
        Rune_Word_Util.inst.GetDatas().Select(record => record.GetWord(pos)).Where(key => key != 0).CountBy(key => key).ToDictionary();

    public static Rune_word_T GetRandom(int pos, int previous) => GetRandom(GetKeyNums(pos), previous);

    /// <summary>A word other than the previous one, weighted by how often it already stands; any word when none has weight.</summary>
    public static Rune_word_T GetRandom(IReadOnlyDictionary<int, int> nums, int previous)
    {
        var rows = Rune_word_T_Array.GetDatas();
        return Rolls.Weighted(rows.Where(row => row.key != previous), Weight) ?? Dice.Pick(rows);

        int Weight(Rune_word_T row) => Columns.At(nums.GetValueOrDefault(row.key) + 1, row.wt_0, row.wt_1, row.wt_2, row.wt_3);
    }

    /// <param name="key">See <see cref="RuneWord"/>.</param>
    public static float GetValue(int key, int team)
    {
        int page = User_Util.GetRunePage(team);
        return Rune_Word_Util.inst.GetDatas()
            .Zip(Build_Util.inst.GetListByKey(Building_T_Util.key_符碑, null), (record, tablet) => (word: record.GetWord(page), tablet.level))
            .Where(standing => standing.word == key)
            .Sum(standing => GetValueAtLevel(Rune_word_T_Array.Require(key), standing.level));
    }

    /// <summary>What the word gives on a tablet of this level.</summary>
    public static float GetValueAtLevel(Rune_word_T word, int level) => word.basic_value + word.up_value * level;

    /// <summary>The word that a record shows on the player's active page.</summary>
    public static Rune_word_T? Get_Runn_Word_T(Rune_Word rune_Word) =>
        Rune_word_T_Array.GetByKey(rune_Word.GetWord(User_Util.GetRunePage()));
}
