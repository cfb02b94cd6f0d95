/*
 * Plays every invasion difficulty and every crisis wave from one late-game city. An invasion only
 * has to end, while a crisis must also leave the right level.
 */
namespace Spire.Game.Tests.Battle.Challenges;

public sealed class SweepTests : ChallengeTest
{
    const int Invasion = BattleList_Util.key_蝇族入侵, Crisis = BattleList_Util.key_塔洛危机;

    [Fact]
    public void Every_difficulty_and_every_wave_plays_to_its_end()
    {
        Saves.LateGame(Game);
        foreach (int difficulty in Enumerable.Range(1, Monster_list_T_Util.GetByType(BattleKind.Invasion).Count))
        {
            SetProgress(Invasion, difficulty);
            OpenMode(Invasion);
            Game.Tap("Button");
            Assert.Equal(BattleKind.Invasion, BattleType);
            FightToTheEnd();
        }
        foreach (int wave in Enumerable.Range(1, Monster_list_T_Util.GetByType(BattleKind.Crisis).Count))
        {
            SetProgress(Crisis, wave - 1);
            // Modifiers left from the wave before would take up places, so the choice below starts
            // from none.
            BattleList_3_Skill_Util.inst.Reset();
            OpenMode(Crisis);
            Choose([.. Enumerable.Range(1, wave)]);
            Game.Tap("Button");
            Assert.Equal(BattleKind.Crisis, BattleType);
            bool won = FightToTheEnd();
            // A win raises the level from wave - 1 to wave; a loss leaves it.
            Assert.Equal(won ? wave : wave - 1, Record(Crisis).level);
        }
    }
}
