/*
 * Starts a second process that writes to the save file, kills it partway through, then starts the
 * game on whatever the file holds and checks that no write was left half done. KillWriter serves
 * both tests and returns the last commit number it read from the writer's output. Each round
 * closes the game's own database first, because the writer works on the same data directory, and
 * ends with a restart that loads what survived.
 */
using Process = System.Diagnostics.Process;
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;

namespace Spire.Rules.Tests.Data;

public class CrashTests : SaveTest
{
    [Fact]
    public void A_writer_killed_at_any_moment_leaves_each_purchase_whole_or_absent()
    {
        SetConstant(GameConstant.StartGold, CrashingWriter.Fortune);
        for (int round = 0; round < 12; round++)
        {
            DataService.Close();
            // The first four rounds begin without a file and wait for no commits, so the kill can
            // land while the new save is still being created.
            bool duringFirstStart = round < 4;
            if (duringFirstStart) File.Delete(DataService.FilePath);
            int committed = KillWriter(commitsFirst: duringFirstStart ? 0 : Dice.Range(1, 1500), Dice.Range(0, duringFirstStart ? 200 : 5));

            Restart();

            int potions = Goods_Util.inst.GetGoodsNum(Potion);
            // Each potion stands for one gold spent, so a purchase saved by halves would shift
            // this sum.
            Assert.Equal(CrashingWriter.Fortune, User_Util.GetGold() + potions);
            // There may be more potions than commits heard, since the writer keeps buying during
            // the sleep.
            Assert.InRange(potions, committed, int.MaxValue);
            Assert.Equal((10, 4, 1), (Build_Util.inst.GetCount(), Defend_Util.inst.GetCount(), Hero_Util.inst.GetCount()));
        }
    }

    [Fact]
    public void A_writer_killed_at_any_moment_of_a_restore_leaves_one_snapshot_whole()
    {
        CrashingWriter.Hold(CrashingWriter.Snapshots[0]);
        for (int round = 0; round < 8; round++)
        {
            DataService.Close();
            KillWriter(commitsFirst: Dice.Range(0, 4), Dice.Range(0, 40), "restore");

            Restart();

            var held = (User_Util.GetGold(), Goods_Util.inst.datas.Count(goods => goods.goods_key == Sword));
            Assert.Contains(held, CrashingWriter.Snapshots);
        }
    }

    /// <summary>Returns the last number that the writer was heard to report.</summary>
    static int KillWriter(int commitsFirst, int millisecondsMore, params string[] mode)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(CrashingWriter).Assembly.Location, App.DataDir, .. mode]) { RedirectStandardOutput = true };
        using var writer = Process.Start(start)!;
        try
        {
            Assert.Equal("opening", writer.StandardOutput.ReadLine());
            int committed = 0;
            for (int i = 0; i < commitsFirst; i++) committed = int.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(millisecondsMore);
            // A writer that had already ended by itself would leave nothing to interrupt, and the
            // round would prove nothing.
            Assert.False(writer.HasExited);
            return committed;
        }
        finally
        {
            writer.Kill();
            // The restart must not meet a process that still has the file open.
            writer.WaitForExit();
        }
    }
}
