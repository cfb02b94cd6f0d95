namespace Spire.Rules.Config.Battles;

/// <summary>Draws the offers of the invasion exchange.</summary>
public static class Battle_yingzu_change_T_Util
{
    static readonly TableIndex<Battle_yingzu_change_T, int> ByGroup = new(row => row.group);

    public static List<Battle_yingzu_change_T> GetGroup(int g) => ByGroup.All(g);

    /// <summary>From each group in turn, as many offers as its first row asks for; an offer can repeat.</summary>
    public static List<Battle_yingzu_change_T> GetRandom()
    {
        List<Battle_yingzu_change_T> offers = [];
        for (int g = 1; GetGroup(g) is [var first, ..] rows; g++)
        {
            for (int draw = 0; draw < first.num; draw++) offers.Add(Dice.Pick(rows));
        }
        return offers;
    }
}
