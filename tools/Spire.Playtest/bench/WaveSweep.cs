namespace Spire.Playtest.Bench;

/// <summary>Plays wave rows of the city's battles to their end in a level-25 city: a battle that never ends, or any error, is a finding.</summary>
public sealed class WaveSweep(DriverOptions options, TextWriter output)
{
    /// <summary>Far beyond the longest wave; a battle still running then has stalled.</summary>
    const double MostSeconds = 900;

    /// <summary>Fallen soldiers are not replaced, so the city is built anew now and then.</summary>
    const int BattlesPerCity = 20;

    /// <summary>A fight in which nobody has come or fallen for this long is a standoff: the wave chips at walls far too strong for it,
    /// out of the defence's reach. The player leaves it with the retreat button. With no enemy left, it has stalled.</summary>
    const double StandoffSeconds = 120;

    const double Frame = 1 / 30.0;

    enum Outcome { Standoff, Stalled }

    static readonly int[] Kinds = [BattleKind.Road, BattleKind.MainLine, BattleKind.Roaming, BattleKind.Monument, BattleKind.Invasion, BattleKind.Crisis];

    public List<string> Errors { get; } = [];

    public List<string> Standoffs { get; } = [];

    /// <summary>The rows that <see cref="Run"/> plays: every one, or every n-th.</summary>
    public static List<Monster_list_T> Rows(int stride) =>
        [.. Monster_list_T_Array.GetDatas().Where(row => Kinds.Contains(row.type)).Where((_, index) => index % stride == 0)];

    /// <returns>How many main-line waves were won.</returns>
    public int Run(int stride = 1)
    {
        var game = NewCity(null);
        int played = 0, won = 0, mainLine = 0;
        try
        {
            foreach (var row in Rows(stride))
            {
                if (played++ % BattlesPerCity == BattlesPerCity - 1) game = NewCity(game);
                bool advanced = Play(game, row);
                if (row.type != BattleKind.MainLine) continue;
                mainLine++;
                if (advanced) won++;
            }
        }
        finally
        {
            Finish(game);
        }
        output.WriteLine($"{played} waves played to their end, {won} of {mainLine} main-line waves won, {Standoffs.Count} standoffs, {Errors.Count} findings");
        foreach (string standoff in Standoffs) output.WriteLine("standoff: " + standoff);
        return won;
    }

    Driver NewCity(Driver? last)
    {
        if (last != null) Finish(last);
        var game = new Driver(options);
        Saves.LateGame(game);
        return game;
    }

    void Finish(Driver game)
    {
        Errors.AddRange(game.Errors);
        game.Dispose();
    }

    /// <returns>Whether a main-line wave moved the line on.</returns>
    bool Play(Driver game, Monster_list_T row)
    {
        var battle = A_Main_Battle.inst!;
        int main = Sys_Util.inst.GetMain();
        battle.SetBattle(row.type, row, default, false);
        if (battle.GetBattleType() != row.type)
        {
            Errors.Add($"{Describe(row)} did not start.");
            return false;
        }
        if (PlayOut(game, battle) is { } outcome)
        {
            if (outcome == Outcome.Stalled) Errors.Add($"{Describe(row)} was still running after {MostSeconds} s.");
            else Standoffs.Add(Describe(row));
            battle.Lose();
        }
        game.Wait(2, Frame);
        bool won = Sys_Util.inst.GetMain() > main;
        Sys_Util.inst.SetMain(main);
        return won;
    }

    /// <returns>Null when the battle ended by itself.</returns>
    static Outcome? PlayOut(Driver game, A_Main_Battle battle)
    {
        var (lastChange, last) = (0.0, Headcount(battle));
        for (double played = 0; battle.GetBattleType() != BattleScene.Peace; played += Frame)
        {
            if (played > MostSeconds) return Outcome.Stalled;
            game.Frame(Frame);
            var now = Headcount(battle);
            if (now != last) (lastChange, last) = (played, now);
            else if (played - lastChange > StandoffSeconds) return now.Monsters == 0 ? Outcome.Stalled : Outcome.Standoff;
        }
        return null;
    }

    /// <summary>Changes with every unit that comes or falls and every building that falls.</summary>
    static (int Monsters, int Defenders, int Buildings) Headcount(A_Main_Battle battle) =>
        (battle.GetMonsterTeam().Count, battle.GetTroopTeam().Count, battle.GetBuildTeam()?.Count(building => building.hp > 0) ?? 0);

    static string Describe(Monster_list_T row) => $"Wave {row.key} ({row.name}, kind {row.type})";
}
