/*
 * Sends malformed requests, broken uploads and a foreign database file to the server, and checks
 * the status, the error code in the JSON body and what is left on disk. Ordinary commands go
 * through the inherited Send, while SendRaw posts bytes that need not form a valid multipart body.
 * The damaged-file test has to write its file before the first command, because that command opens
 * the database.
 */
namespace Spire.Server.Tests;

public sealed class BadRequestTests : ServerTest
{
    /// <summary>
    /// A row gives the command, its form and the expected status: 404 where the command or the
    /// thing asked for does not exist, 400 where a field is missing, malformed or out of range,
    /// such as a count of 100000.
    /// </summary>
    [Theory]
    [InlineData("/nothing", "", 404)]
    [InlineData("/getPvp", "", 400)]
    [InlineData("/getPvp", "guard=' OR 1 --x", 400)]
    [InlineData("/downloadPvp", "code=../../x.db", 400)]
    [InlineData("/downloadPvp", $"code={Bob}", 404)]
    [InlineData("/downloadJson", "objectId=nobody", 404)]
    [InlineData("/uploadJson", "code=ANN0000001&objectId=a&secret=x", 400)]
    [InlineData("/cat_doc", "objectId=a/b", 400)]
    [InlineData("/postUser_2", $"hero={Ann}&mainNum=x", 400)]
    [InlineData("/pvpList", $"code={Ann}&level=1&count=100000", 400)]
    [InlineData("/putPvp", $"attack={Ann}&guard={Bob}&result=0&power=0", 400)]
    [InlineData("/uploadPvP", $"code={Ann}", 400)]
    [InlineData("/put_ad", $"hero={Ann}", 404)]
    [InlineData("/mail_2", $"hero={Ann}&taken=1,x", 400)]
    [InlineData("/mail_2", $"hero={Ann}&taken=-1", 400)]
    public async Task A_bad_request_is_answered_with_an_error(string command, string form, int status)
    {
        var reply = await Send(command, form);
        Assert.Equal(status, (int)reply.StatusCode);
        // Whatever the HTTP status, the body has to be JSON with code 1, so a plain error page
        // would fail here.
        Assert.Equal(1, (int)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["code"]!);
    }

    [Fact]
    public async Task A_refused_upload_leaves_the_earlier_one()
    {
        // This upload is the one that each refused request below must leave untouched.
        await Post("/uploadPvP", $"code={Ann}", Gzip(1));

        Assert.Equal(HttpStatusCode.BadRequest, (await Send("/uploadPvP", $"code={Ann}", "plain"u8.ToArray())).StatusCode);
        // A backup's code is taken from its file name, so a name with a path in it has to be
        // refused.
        Assert.Equal(HttpStatusCode.BadRequest, (await Send("/uploadDB", "", Gzip(2), "../up.gzip")).StatusCode);
        // The body breaks off inside a part's header, so the parser runs out of input before it
        // reaches a field.
        Assert.Equal(HttpStatusCode.BadRequest, await SendRaw("--cut\r\nContent-Disposition: form-"u8.ToArray()));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await SendRaw(new byte[17 << 20]));
        Assert.Equal(Gzip(1), Server.Store.Find<City>(Ann)!.Snapshot);
    }

    public static readonly TheoryData<string> NotTheServersFiles = ["junk", "foreign tables", "foreign columns under its names"];

    [Theory]
    [MemberData(nameof(NotTheServersFiles))]
    public async Task A_damaged_database_is_left_as_it_is_and_each_command_says_online_play_is_off(string kind)
    {
        string file = Path.Combine(DataDir, ServerStore.FileName); // the server opens it at the first command
        // The bytes are kept so that the end of the test can show that the server changed nothing,
        // not even a header or a new table.
        byte[] damaged = NotTheServersFile.Make(kind, file);

        // Three commands at once race to open the file. All of them must be answered, yet only one
        // failure may be recorded.
        var replies = await Task.WhenAll(Send("/getPvp", $"guard={Ann}"), Send("/cat_doc", "objectId=a"), Send("/getPvp", $"guard={Ann}"));
        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode));
        Assert.Equal(2, (int)JsonNode.Parse(await replies[0].Content.ReadAsStringAsync())!["code"]!);
        // The time is answered without the database, so it has to work while the other commands
        // are off.
        Assert.Equal("""{"sysTime2":"2030-05-06 07:08:09"}""", await (await Client.PostAsync(Server.TimeUrl, null)).Content.ReadAsStringAsync());
        Assert.Equal(damaged, File.ReadAllBytes(file));
        Assert.IsType<StoreDamagedException>(Assert.Single(failures));
        // The failure was expected, so it is taken off the list once it has been checked.
        failures.Clear();
    }

    /// <summary>
    /// Posts the bytes as they are to /uploadPvP. The declared boundary is "cut", so a body that
    /// wants to look like multipart has to start with "--cut".
    /// </summary>
    async Task<HttpStatusCode> SendRaw(byte[] body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Url("/uploadPvP")) { Content = new ByteArrayContent(body) };
        // The client waits for the server's go-ahead before it sends the body, so a refusal based
        // on the declared length can arrive before megabytes are written.
        request.Headers.ExpectContinue = true;
        request.Content.Headers.Add("Content-Type", "multipart/form-data; boundary=cut");
        return (await Client.SendAsync(request)).StatusCode;
    }
}
