/*
 * Pushes the server to its limits on connections, requests, body sizes, uploads, downloads, memory
 * and storage, and checks that it refuses the excess while it still serves others. Raw sockets
 * from HalfOpen, StartForm and StartUpload stop in the middle of a request to hold a place, which
 * an HttpClient would not do, and the tests dispose of them in finally blocks. Connect can bind a
 * socket to a loopback address of its own, which makes it count as another peer. The storage tests
 * restart the server with a limit of 1 MB, so that a few uploads fill it.
 */
using System.Net.Sockets;
using System.Text;

namespace Spire.Server.Tests;

/// <summary>A hostile peer on loopback, against each of the server's bounds.</summary>
public sealed class LimitTests : ServerTest
{
    [Fact]
    public async Task Half_open_requests_beyond_the_bound_are_closed_and_the_server_still_answers()
    {
        var peers = new List<Socket>();
        try
        {
            // The count has to be above ServerLimits.MostConnections, or nothing would be closed
            // and the test would show nothing.
            for (int i = 0; i < 1100; i++) peers.Add(await HalfOpen());
            // The server closes the surplus in its own time, so the sockets are counted only after
            // a pause.
            await Task.Delay(500);

            int open = peers.Count(peer => !ClosedByServer(peer));
            Assert.True(open <= ServerLimits.MostConnections, $"{open} half-open requests are held.");
            // The held connections are let go before the last request, and the cleared list leaves
            // nothing for the finally block to dispose of again.
            foreach (var peer in peers) peer.Dispose();
            peers.Clear();
            Assert.Equal("[]", (await Post("/getPvp", $"guard={Ann}")).ToJsonString());
        }
        finally
        {
            peers.ForEach(peer => peer.Dispose());
        }
    }

    /// <summary>
    /// Two addresses each try to hold as many requests as the whole server allows, and one of them
    /// then tries for all the connections. A third address must still get an answer, which needs a
    /// limit for each address as well as the overall ones.
    /// </summary>
    [Fact]
    public async Task Addresses_holding_all_the_connections_and_requests_they_can_leave_room_for_others()
    {
        var peers = new List<Socket>();
        try
        {
            foreach (string greedy in new[] { "127.0.0.2", "127.0.0.3" })
                for (int i = 0; i < ServerLimits.MostRequests; i++) peers.Add(await StartForm(greedy));
            for (int i = 0; i < ServerLimits.MostConnections; i++) peers.Add(await HalfOpen(from: "127.0.0.2"));
            await Task.Delay(300);

            using var other = From("127.0.0.4");
            var reply = await Send(other, "/getPvp", $"guard={Ann}", key: null);
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        }
        finally
        {
            peers.ForEach(peer => peer.Dispose());
        }
    }

    /// <summary>
    /// Sizes are in bytes, from 65536 for a summary to 15728640 for an upload. A command whose
    /// limit is raised past its size here needs a larger one.
    /// </summary>
    [Theory]
    [InlineData("/uploadPvP", 15 << 20)]
    [InlineData("/uploadJson", 15 << 20)]
    [InlineData("/uploadDB", 15 << 20)]
    [InlineData("/putPvp", 1 << 20)]
    [InlineData("/postUser_2", 64 << 10)]
    public async Task A_body_over_its_commands_bound_is_refused_before_it_is_read(string command, int size)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Url(command)) { Content = new ByteArrayContent(new byte[size]) };
        // The client holds the body back until the server agrees to take it, so the refusal can
        // come from the declared length alone.
        request.Headers.ExpectContinue = true;
        // Uploads are multipart and the other commands are plain forms. The matching type lets the
        // size be the reason for the refusal.
        string type = command.StartsWith("/upload") ? "multipart/form-data; boundary=cut" : "application/x-www-form-urlencoded";
        request.Content.Headers.Add("Content-Type", type);
        var reply = await Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Contains("too large", await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Uploads_beyond_the_bound_under_way_wait_for_none_and_are_told_to_come_back()
    {
        var slow = new List<Socket>();
        try
        {
            // Each stalled upload holds one place, so the next one finds none free.
            for (int i = 0; i < ServerLimits.MostUploads; i++) slow.Add(await StartUpload());
            await Task.Delay(300);

            var refused = await Send("/uploadPvP", $"code={Ann}", Gzip(1));
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            Assert.Contains("busy", await refused.Content.ReadAsStringAsync());
            // A command that uploads nothing does not need one of those places and is still
            // answered.
            Assert.Equal("[]", (await Post("/getPvp", $"guard={Ann}")).ToJsonString());
        }
        finally
        {
            slow.ForEach(peer => peer.Dispose());
        }
        // The server needs a moment to notice the closed sockets and free their places, after
        // which the same upload goes through.
        await Task.Delay(300);
        await Post("/uploadPvP", $"code={Ann}", Gzip(1));
    }

    [Fact]
    public async Task Downloads_looping_from_one_address_leave_the_transfer_places_to_others()
    {
        // Sixteen loops compete from one address against a single loop from the other. The 400
        // rounds are a ceiling for a fast machine; otherwise the three-second timer ends the
        // loops.
        const int Loops = 16, MostRounds = 400;
        // Nearly 4 MB makes each download last long enough for the loops to overlap.
        Server.Store.Save(new City { Code = Bob, Snapshot = [0x1f, 0x8b, .. new byte[3_900_000]] });
        using HttpClient greedy = From("127.0.0.2"), other = From("127.0.0.3");
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(3));
        // The timer is looked at only between rounds, so a download under way is finished and
        // counted.
        async Task<List<HttpStatusCode>> Download(HttpClient client)
        {
            var answers = new List<HttpStatusCode>();
            for (int round = 0; round < MostRounds && !stop.IsCancellationRequested; round++)
                answers.Add((await client.GetAsync(Url($"/downloadPvp?code={Bob}"))).StatusCode);
            return answers;
        }

        var loops = Enumerable.Range(0, Loops).Select(_ => Task.Run(() => Download(greedy))).ToList();
        var others = await Download(other);
        await Task.WhenAll(loops);

        int through = others.Count(status => status == HttpStatusCode.OK);
        // One refusal in ten is tolerated: of 50 downloads, 45 have to succeed.
        Assert.True(through >= others.Count * 0.9, $"{through} of {others.Count} downloads went through.");
    }

    [Fact]
    public async Task Forty_uploads_at_once_keep_the_servers_memory_bounded()
    {
        // One city is 3146730 bytes, so 40 of them come to about 126 MB before any copy is made.
        byte[] city = [0x1f, 0x8b, .. new byte[(3 << 20) + 1000]];
        long before = GC.GetTotalMemory(forceFullCollection: true);
        long most = before;
        using var watch = new CancellationTokenSource();
        // Reads the heap each 5 ms and keeps the highest value. The server runs in the test's
        // process, so the figure takes in the test's own clients too.
        var watcher = Task.Run(async () =>
        {
            while (!watch.IsCancellationRequested)
            {
                most = Math.Max(most, GC.GetTotalMemory(false));
                await Task.Delay(5);
            }
        });

        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(i => Send("/uploadPvP", $"code=ANN{i:0000000}", city)));
        // The watcher has to end before its highest value is read, or it could still change.
        await watch.CancelAsync();
        await watcher;

        // One address may store a few of them a day, and the server reads each before it says so.
        Assert.All(replies, reply => Assert.Contains(reply.StatusCode, new[] { HttpStatusCode.OK, HttpStatusCode.ServiceUnavailable, HttpStatusCode.TooManyRequests }));
        Assert.True(most - before < 250 << 20, $"{(most - before) >> 20} MB more at the peak.");
    }

    [Fact]
    public async Task The_server_stops_taking_new_codes_when_its_storage_is_full_but_keeps_each_ones_latest()
    {
        Restart(options => options with { MostStoredBytes = 1 << 20 });
        // Each is 286722 bytes. Three take 860166 of the 1048576 allowed, and a fourth would bring
        // the total to 1146888.
        byte[] city = [0x1f, 0x8b, .. new byte[280 << 10]]; // three fit beside the part kept for reports
        // A city, a cloud save and a backup fill the store together, so the limit has to cover
        // them as one sum.
        await Post("/uploadPvP", $"code={Ann}", city);
        await Post("/uploadJson", $"code={Ann}&objectId=acct1", city);
        await Post("/uploadDB", "", city, Bob + ".gzip");

        var full = await Send("/uploadPvP", $"code={Bob}", city);
        Assert.Equal(HttpStatusCode.InsufficientStorage, full.StatusCode);
        Assert.Contains("full", await full.Content.ReadAsStringAsync());
        // Ann already has a city, so the full store still takes her new one in its place.
        await Post("/uploadPvP", $"code={Ann}", Gzip(3));
        Assert.Equal(Gzip(3), Server.Store.Find<City>(Ann)!.Snapshot);
    }

    /// <summary>
    /// Ann and Bob have to be stored before the store is filled, because new players are refused
    /// afterwards. The download must then still be recorded, or the report that follows would be
    /// refused with 403.
    /// </summary>
    [Fact]
    public async Task A_full_store_still_records_the_download_that_a_report_needs_and_takes_the_report()
    {
        Restart(options => options with { MostStoredBytes = 1 << 20 });
        await Post(Client, "/postUser_2", Summary(Ann, level: 8), AnnsKey);
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        await FillTheStore();

        var download = new HttpRequestMessage(HttpMethod.Get, Url($"/downloadPvp?code={Bob}&attack={Ann}"));
        download.Headers.Add(KeyHeader, AnnsKey);
        Assert.Equal(HttpStatusCode.OK, (await Client.SendAsync(download)).StatusCode);
        var report = await Send(Client, "/putPvp", $"attack={Ann}&guard={Bob}&result=-1&drops=[1]&attackName=安&guardName=波&power=0", AnnsKey);

        Assert.Equal(HttpStatusCode.OK, report.StatusCode);
        Assert.Single((await Post("/getPvp", $"guard={Bob}")).AsArray());
    }

    /// <summary>Fills the store a little at a time until a new player is refused for it.</summary>
    async Task FillTheStore()
    {
        // Each round adds at least 2 KB, so 1000 rounds write about 2 MB, twice the limit that the
        // caller sets.
        const int MostRounds = 1000;
        for (int i = 0; i < MostRounds; i++)
        {
            Server.Store.Save(new Backup { Code = $"FILL{i:000000}", File = new byte[2 << 10] });
            // The probe uses a new code each round, since an existing player could be let through
            // as a replacement. Any answer but OK or full storage fails the test.
            var probe = await Send("/postUser_2", Summary($"NEW{i:0000000}", level: 1));
            if (probe.StatusCode == HttpStatusCode.InsufficientStorage) return;
            Assert.Equal(HttpStatusCode.OK, probe.StatusCode);
        }
        Assert.Fail("The store never filled.");
    }

    /// <summary>
    /// The blank line that ends the headers is left out, so the server goes on waiting for the rest
    /// of the head.
    /// </summary>
    async Task<Socket> HalfOpen(string? from = null)
    {
        var peer = await Connect(from);
        await peer.SendAsync(Encoding.ASCII.GetBytes("POST /game/gameuser/open/getPvp HTTP/1.1\r\nHost: x\r\n"));
        return peer;
    }

    /// <summary>A request whose head is whole and whose form never comes, so that it holds its place while it is read.</summary>
    async Task<Socket> StartForm(string from)
    {
        // The head promises 1000 bytes and only the six of "guard=" follow, so the server waits
        // for 994 more.
        var peer = await Connect(from);
        await peer.SendAsync(Encoding.ASCII.GetBytes("POST /game/gameuser/open/getPvp HTTP/1.1\r\nHost: x\r\n" +
            "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 1000\r\n\r\nguard="));
        return peer;
    }

    async Task<Socket> StartUpload()
    {
        // The head promises a million bytes and the file part is opened but not filled, so the
        // upload stays under way until the socket is disposed of.
        var peer = await Connect();
        string head = "POST /game/gameuser/open/uploadPvP HTTP/1.1\r\nHost: x\r\nContent-Type: multipart/form-data; boundary=cut\r\n" +
            "Content-Length: 1000000\r\n\r\n--cut\r\nContent-Disposition: form-data; name=\"file\"; filename=\"a.json\"\r\n\r\n";
        await peer.SendAsync(Encoding.ASCII.GetBytes(head));
        return peer;
    }

    /// <summary>
    /// Binding before connecting sets the address that the server sees, and port 0 lets the system
    /// pick a free port. Without an address the system chooses that as well.
    /// </summary>
    async Task<Socket> Connect(string? from = null)
    {
        var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (from != null) peer.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await peer.ConnectAsync(IPEndPoint.Parse(Server.Host));
        return peer;
    }

    /// <summary>
    /// A socket that is readable with no bytes waiting has been closed by the other side. If bytes
    /// are waiting, it counts as open. A reset connection can throw, which also means closed.
    /// </summary>
    static bool ClosedByServer(Socket peer)
    {
        try
        {
            return peer.Poll(0, SelectMode.SelectRead) && peer.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
