/*
 * Checks that the key file survives a power cut. As each request reaches a fake server, the
 * simulated disk is asked what the file would hold if power failed then. One game plays against
 * two servers in turn, and requests and snapshots are paired by order. Each key sent must then be
 * readable from its own snapshot, and the disk's recorded steps are checked as well.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Spire.Game.Tests.Shell.Online;

public sealed class PowerCutTests : GameTest
{
    const string TimeAnswer = """{"code":0,"sysTime2":"2027-03-03 09:00:00"}""";

    [Fact]
    public void A_power_cut_at_any_step_leaves_a_whole_key_file_that_holds_every_key_gone_out()
    {
        string folder = Directory.CreateTempSubdirectory("spire-cut").FullName, keys = Path.Combine(folder, CloudKeys.FileName);
        var disk = new PowerCutDisk(keys);
        CloudKeys.Disk = disk;
        try
        {
            var sent = new List<(string Server, string? Key, byte[]? AfterCut)>();
            foreach (bool first in (bool[])[true, false])
            {
                var cuts = new ConcurrentQueue<byte[]?>();
                using var server = new FakeServer(TimeAnswer) { Arrived = () => cuts.Enqueue(disk.AfterCut(keys)) };
                if (first) Start(new() { DataDir = folder, Configure = own => own with { ServerHost = server.Host } });
                for (int i = 0; i < 4; i++) HttpUtil.DoAction();
                Game.Wait(0.5);
                sent.AddRange(server.Requests.Zip(cuts, (request, cut) => (Settings.Current.ServerName, request.Key, cut)));
            }

            string code = User_Util.GetUserCode();
            var keyed = sent.Where(request => request.Key != null).ToList();
            Assert.Equal(2, keyed.Select(request => request.Key).Distinct().Count());
            // A key has to be on disk before its request goes out, or a cut could lose one that a
            // server has already seen.
            Assert.All(keyed, request => Assert.Equal(request.Key, Whole(request.AfterCut).Of(request.Server, code)));
            // Before the first file reaches the disk there is none; from then on, whatever the step, a whole one.
            Assert.All(disk.Steps.SkipWhile(cut => cut == null), cut => Whole(cut));
            CloudKeys.Disk = new KeyDisk();
            Start();
        }
        finally
        {
            // The disk is static, so a failed assertion must not leave the simulated one in place
            // for other tests.
            CloudKeys.Disk = new KeyDisk();
            Directory.Delete(folder, recursive: true);
        }
    }

    static KeyFile Whole(byte[]? file)
    {
        Assert.NotNull(file);
        return KeyFile.Parse(Encoding.UTF8.GetString(file));
    }
}
