/*
 * Drives a test server over HTTP from separate loopback addresses under a hand-set clock, and
 * measures how much its database grows. Flood plays made-up codes until the first refusal, Attack
 * runs one download and its report, and StoredBytes reads the size before and after, so that a
 * test compares the growth with the daily allowance. The clock and the store come from the base
 * class, and a test moves the clock only after the requests that belong to the earlier hour. The
 * three tests cover an address that floods, a household that replaces its own saves, and leftovers
 * that go after a day.
 */
namespace Spire.Server.Tests;

/// <summary>What one address may make the server keep in a day, whatever codes it makes up.</summary>
public sealed class AddressShareTests : ServerTest
{
    /// <summary>
    /// MostMadeUpCodes only ends the flood if no refusal comes. At 7 KB a city, 400 codes would
    /// send about 2.8 MB, so it has to stay well above what the daily allowance lets in.
    /// </summary>
    const int ADay = ServerLimits.MostStoredADayFromAnAddress, MostMadeUpCodes = 400, OpponentsAsked = 50;

    [Fact]
    public async Task Made_up_codes_from_one_address_meet_the_bound_at_about_a_megabyte_a_day_while_another_address_plays_on()
    {
        // Level 8 matches what Flood asks for, so that one made-up code can be offered up to 50
        // opponents, RIVAL00000 to RIVAL00049, and the offers add to what is stored.
        AddRivals([.. Enumerable.Range(0, OpponentsAsked).Select(i => ($"RIVAL{i:00000}", 8))]);
        using HttpClient flooder = From("127.0.0.2"), other = From("127.0.0.3");
        // Read after the rivals are in, so that their rows are not counted as the flood's.
        long before = StoredBytes();

        var refused = await Flood(flooder, "FAKE");
        long grown = StoredBytes() - before;

        Assert.NotNull(refused);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.Contains("address", await refused.Content.ReadAsStringAsync());
        // The growth is counted in whole database pages, so the check allows a quarter of the
        // allowance either way instead of an exact figure.
        Assert.InRange(grown, ADay * 3 / 4, ADay * 5 / 4);
        // Null means that all three codes got through, although the first address is already over
        // its allowance.
        Assert.Null(await Flood(other, "MINE", codes: 3));

        // The refusal has to outlast a restart, so the spent share cannot live in memory alone.
        // The new prefix makes this a fresh code and not a replacement of a stored one.
        Restart();
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Flood(flooder, "MORE", codes: 1))?.StatusCode);
        Clock.Now += TimeSpan.FromDays(1);
        Assert.Null(await Flood(flooder, "NEXT", codes: 3));
    }

    [Fact]
    public async Task An_honest_household_replacing_its_saves_all_day_never_meets_the_bound()
    {
        // A save played for a week, or made late in the game, uploads a city of 7 KB and a database of 12 to 14 KB, gzipped. These grow
        // over the day from a quarter of 16 KB and 32 KB to more than those, each upload a little larger or smaller than the last.
        const int Rounds = 72, AttackEvery = 6, LargestCity = 16 << 10, LargestDatabase = 32 << 10, Noise = 1 << 10;
        string[] household = ["HOME000001", "HOME000002", "HOME000003", "HOME000004"];
        using var home = From("127.0.0.2");
        var dice = new Random(29);
        // The first two bytes are gzip's magic number and the rest is noise, not a real stream. A
        // city starts near 4 KB in round 0 and ends near 20 KB in round 71 (4096 + 16384 * 71 / 72
        // = 20252), give or take 1 KB. The fixed seed repeats the same sizes on each run.
        byte[] Upload(int largest, int round) =>
            [0x1f, 0x8b, .. Enumerable.Range(0, largest / 4 + largest * round / Rounds + dice.Next(-Noise, Noise)).Select(_ => (byte)dice.Next())];
        long before = StoredBytes();
        // Starting at midnight keeps all 72 rounds, 20 minutes apart, inside one calendar day: the
        // last falls at 23:40.
        var midnight = new DateTimeOffset(Clock.Now.Date, TimeSpan.Zero);

        var answers = new List<(string Command, HttpStatusCode Status)>();
        for (int round = 0; round < Rounds; round++)
        {
            Clock.Now = midnight + TimeSpan.FromDays(1) * round / Rounds;
            foreach (var (index, code) in household.Index())
            {
                string key = KeyOf(code);
                // The same bytes go up twice, as the city for opponents and as the cloud save, so
                // both copies count towards the total.
                byte[] city = Upload(LargestCity, round);
                var plays = new List<(string, string, byte[]?, string)>
                {
                    ("/postUser_2", Summary(code, level: 8), null, ""),
                    ("/uploadPvP", $"code={code}", city, "upload.json"),
                    ("/uploadDB", "", Upload(LargestDatabase, round), code + ".gzip"),
                    ("/uploadJson", $"code={code}&objectId={code}", city, "upload.json"),
                    ("/pvpList", $"code={code}&pvp=0&level=8&count=3", null, ""),
                    ("/getPvp", $"guard={code}", null, ""),
                };
                foreach (var (command, form, file, fileName) in plays)
                    answers.Add((command, (await Send(home, command, form, key, file, fileName)).StatusCode));
                // Rounds 0, 6, 12 and so on give each code 12 attacks, one each two hours, and
                // each attack has a defender of its own, from DEFEND0000 to DEFEND1103.
                if (round % AttackEvery == 0) answers.AddRange(await Attack(home, code, key, $"DEFEND{round / AttackEvery:00}{index:00}"));
            }
        }

        // Comparing the pair and not the status alone makes a failure name the command that was
        // refused.
        Assert.All(answers, answer => Assert.Equal((answer.Command, HttpStatusCode.OK), answer));
        // The total includes the 48 defenders' cities that Attack writes straight to the store,
        // and it must still stay under half the allowance.
        Assert.True(StoredBytes() - before < ADay / 2, $"The household stored {(StoredBytes() - before) >> 10} KB.");
    }

    [Fact]
    public async Task Offers_to_codes_that_never_come_back_and_claims_of_codes_that_stored_nothing_go_after_a_day()
    {
        // With two rivals in range, each /pvpList below that asks for two can leave two offers.
        AddRivals(("RIVAL00008", 8), ("RIVAL00009", 9));
        using var peer = From("127.0.0.2");
        const string MadeUp = "FAKE000001";
        await Post(peer, "/pvpList", $"code={MadeUp}&pvp=0&level=8&count=2", KeyOf(MadeUp));
        await Post(Client, "/postUser_2", Summary(Ann, level: 8), AnnsKey);
        await Post(Client, "/pvpList", $"code={Bob}&pvp=0&level=8&count=2", BobsKey);
        // Ann asks 23 hours after the others, so at the check two hours later her offers are 2
        // hours old and the made-up code's are 25.
        Clock.Now += TimeSpan.FromHours(23);
        await Post(Client, "/pvpList", $"code={Ann}&pvp=0&level=8&count=2", AnnsKey);
        Clock.Now += TimeSpan.FromHours(2);

        await Post("/getPvp", $"guard={Carl}");

        // Two offers remain, both from Ann's late request. Her claim stays because she stored a
        // summary, while Bob and the made-up code only asked for opponents.
        Assert.Equal([Ann, Ann], Server.Store.Use(db => db.Table<Offer>().ToList()).Select(offer => offer.Asker));
        Assert.Equal([Ann], Server.Store.Use(db => db.Table<PlayerKey>().ToList()).Select(claim => claim.Code));
        await Post(peer, "/pvpList", $"code={Bob}&pvp=0&level=8&count=2", KeyOf(Bob)); // a freed code is anyone's again
    }

    /// <summary>Plays each code once as a new player would, until the first refusal.</summary>
    async Task<HttpResponseMessage?> Flood(HttpClient client, string prefix, int codes = MostMadeUpCodes)
    {
        // The city is two magic bytes and 7168 zeros, 7170 bytes in all.
        byte[] city = [0x1f, 0x8b, .. new byte[7 << 10]]; // what a played save's city takes
        for (int i = 0; i < codes; i++)
        {
            // Four letters and six digits make ten characters, the length of the other codes here,
            // so a prefix has to have four letters.
            string code = $"{prefix}{i:000000}";
            foreach (var (command, form, file) in new (string, string, byte[]?)[]
                     {
                         ("/postUser_2", Summary(code, level: 8), null),
                         ("/uploadPvP", $"code={code}", city),
                         ("/pvpList", $"code={code}&pvp=0&level=8&count={OpponentsAsked}", null),
                     })
                if (await Send(client, command, form, KeyOf(code), file) is { StatusCode: not HttpStatusCode.OK } refused) return refused;
        }
        // No request was refused, which callers check with Assert.Null.
        return null;
    }

    /// <summary>
    /// Saves the defender's city directly, then downloads it and reports on it. The order matters,
    /// because a report is taken only after its attacker has downloaded that city. Both statuses
    /// are returned for the caller to judge.
    /// </summary>
    async Task<List<(string, HttpStatusCode)>> Attack(HttpClient client, string attacker, string key, string defender)
    {
        Server.Store.Save(new City { Code = defender, Snapshot = Gzip(1) });
        var download = new HttpRequestMessage(HttpMethod.Get, Url($"/downloadPvp?code={defender}&attack={attacker}"));
        download.Headers.Add(KeyHeader, key);
        var downloaded = (await client.SendAsync(download)).StatusCode;
        string report = $"attack={attacker}&guard={defender}&result=-1&drops=[{{\"key\":1,\"num\":500}}]&dies=[{{\"key\":2,\"num\":7}}]" +
            "&attackName=家&guardName=守&power=120";
        return [("/downloadPvp", downloaded), ("/putPvp", (await Send(client, "/putPvp", report, key)).StatusCode)];
    }

    /// <summary>A key of the form that a game makes, one for each code.</summary>
    static string KeyOf(string code) => string.Concat(Enumerable.Repeat(code, 4));

    /// <summary>
    /// Pages on SQLite's free list stay in the file after a deletion but hold no data, so they are
    /// subtracted. With 300 pages, 20 of them free, and 4096 bytes a page, the result is 280 * 4096
    /// = 1146880.
    /// </summary>
    long StoredBytes() => Server.Store.Use(db =>
        (db.ExecuteScalar<long>("PRAGMA page_count") - db.ExecuteScalar<long>("PRAGMA freelist_count")) * db.ExecuteScalar<long>("PRAGMA page_size"));
}
