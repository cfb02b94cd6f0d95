/*
 * Loses an invasion at level 6 and a crisis at level 9, whose tenth wave needs the ten modifiers
 * added here. Both keep their level and bring no mail or defeat sound, but only the invasion
 * spends an attempt.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class DefeatTests : ChallengeTest
{
    [Theory]
    [InlineData(BattleList_Util.key_蝇族入侵, 6, 1)]
    [InlineData(BattleList_Util.key_塔洛危机, 9, 0)]
    public void A_fallen_city_loses_a_challenge_in_silence_and_keeps_its_progress(int mode, int level, int attemptsSpent)
    {
        EnterCity(defended: true);
        SetProgress(mode, level);
        for (int key = 1; key <= level + 1; key++) BattleList_3_Skill_Util.inst.Add(key);
        int mails = Mail_Util.inst.datas.Count;
        OpenMode(mode);
        Game.Tap("Button");

        Assert.False(FightToTheEnd());
        Assert.Equal((level, attemptsSpent), (Record(mode).level, Record(mode).count));
        Assert.Equal(mails, Mail_Util.inst.datas.Count);
        Assert.DoesNotContain(Sound.Lost, Game.Audio.Effects);
    }
}
