/*
 * Checks how a hero's experience, stars, skills and equipment change and that the results are
 * still there after a restart. The tests act on the one hero of a new save through Hero_Util, and
 * the Hero property looks the record up anew on each use, so that after Restart it reads the
 * reloaded row.
 */
namespace Spire.Rules.Tests.Data;

public class HeroRecordTests : SaveTest
{
    static Hero_Util Heroes => Hero_Util.inst;

    static Hero Hero => Heroes.Get(FirstHero)!;

    /// <summary>
    /// Every level here takes 100: 40 + 275 = 315 gives level 4 with 15 left. The int.MaxValue case
    /// would overflow if simply added to the 40, and has to end at level 10 with nothing left over.
    /// </summary>
    [Theory]
    [InlineData(59, 1, 99)]
    [InlineData(60, 2, 0)]
    [InlineData(275, 4, 15)]
    [InlineData(int.MaxValue, 10, 0)]
    public void Experience_carries_over_up_to_the_cap_of_the_star(int gained, int level, int left)
    {
        Heroes.AddExp(Hero, 40);
        Heroes.AddExp(Hero, gained);
        Restart();

        Assert.Equal((level, left, level - 1), (Hero.level, Hero.exp, Sounds.Count));
    }

    [Fact]
    public void Stars_rise_one_at_a_time_up_to_six()
    {
        Heroes.AddStarExp(Hero, 9);
        Assert.Equal((1, 9), (Hero.star, Hero.star_exp));
        // The star needs only one more point; the surplus is dropped, not carried to the next
        // star.
        Heroes.AddStarExp(Hero, 1000);
        Assert.Equal((2, 0), (Hero.star, Hero.star_exp));

        for (int i = 0; i < 9; i++) Heroes.AddStarExp(Hero, 1000);
        Assert.Equal(6, Hero.star);
    }

    [Theory]
    [InlineData(2, new[] { 6, 0, 0, 0 })]
    [InlineData(3, new[] { 6, 6, 0, 0 })]
    [InlineData(5, new[] { 6, 7, 6, 1 })]
    public void Only_unlocked_skills_rise_and_three_full_ones_awaken_the_hero(int star, int[] levels)
    {
        Hero.star = star;

        // AddSkillLevel returns false once no unlocked skill can rise, which ends the loop.
        while (Heroes.AddSkillLevel(Hero)) { }
        Restart();

        Assert.Equal(levels, Rows(4, skill => Heroes.GetSkillLevel(Hero, skill)));
    }

    [Fact]
    public void A_slot_holds_one_piece_that_the_hero_has_the_level_for()
    {
        var worn = Goods_Util.inst.Add(Sword, 1, EquipmentColour.White)!;
        var better = Goods_Util.inst.Add(GreatSword, 1, EquipmentColour.Blue)!;
        Heroes.AddEqu(Hero, worn);
        Heroes.AddEqu(Hero, better);
        Assert.Equal(("英雄等级不足", worn, true), (Assert.Single(Tips), Heroes.GetEquList(Hero).GetEqu(1), EquList.IsBetter(worn)));

        Heroes.AddExp(Hero, 900);
        Heroes.AddEqu(Hero, better);
        Restart();

        // The replaced sword is kept in the bag with hero_key 0, meaning that nobody wears it.
        Assert.Equal([0, FirstHero], Goods_Util.inst.datas.Select(piece => piece.hero_key));
    }
}
