namespace Spire.Server;

/// <summary>How much the server takes from its peers at once. Past each bound it refuses, rather than grow.</summary>
public static class ServerLimits
{
    /// <summary>Open connections; a new one beyond this is closed at once.</summary>
    public const int MostConnections = 200;

    /// <summary>The share of <see cref="MostConnections"/> that one address may hold: enough for the games of a household or a
    /// school behind one address, and little enough that one peer keeps nobody else out.</summary>
    public const int MostConnectionsFromAnAddress = 50;

    /// <summary>Requests being answered at once.</summary>
    public const int MostRequests = 64;

    /// <summary>The share of <see cref="MostRequests"/> that one address may hold.</summary>
    public const int MostRequestsFromAnAddress = 16;

    /// <summary>Cities and saves travelling at once, either way: each is held in memory whole.</summary>
    public const int MostUploads = 8;

    /// <summary>The share of <see cref="MostUploads"/> that one address may hold, so that a peer looping over transfers leaves the
    /// rest to others.</summary>
    public const int MostUploadsFromAnAddress = 2;

    /// <summary>The body of a city, a save or a database file.</summary>
    public const int LargestFile = 4 << 20;

    /// <summary>The body of any other command: a form of a few short fields.</summary>
    public const int LargestForm = 16 << 10;

    /// <summary>What one address may add to the store in a day, whatever codes it uses. A new player's first day adds about 30 KB
    /// (a city, a database and a cloud save, and what opponents and attacks leave), a later day a few KB; replacing them with
    /// something no larger adds nothing.</summary>
    public const int MostStoredADayFromAnAddress = 1 << 20;

    /// <summary>Addresses whose share of the day is kept. Past it the one that has added least is forgotten: to have an address
    /// forgotten that has added much, a peer must first add as much from each of this many others.</summary>
    public const int MostAddressesADay = 10_000;

    /// <summary>Opponents offered to a code that has not asked since, and claims of codes that have stored nothing, go after this.</summary>
    public static readonly TimeSpan ForgottenAfter = TimeSpan.FromDays(1);

    /// <summary>Reports that one attacker may send one defender in a day.</summary>
    public const int MostReportsADay = 3;

    /// <summary>Reports that one address may send one defender in a day, whatever codes it uses.</summary>
    public const int MostReportsADayFromAnAddress = 3;

    /// <summary>Reports that wait for one defender; past it the oldest goes to make room for the newest.</summary>
    public const int MostWaitingReports = 200;

    /// <summary>Reports handed out at once: at their largest, a page stays far below what the game reads.</summary>
    public const int ReportsAPage = 50;

    /// <summary>Gift ids that one request may say were taken.</summary>
    public const int MostTakenGifts = 200;

    /// <summary>A gift handed out and not said to be taken goes out again after this: the game may have stopped before keeping it.</summary>
    public static readonly TimeSpan GiftHandedAgainAfter = TimeSpan.FromMinutes(1);

    /// <summary>A peer that has not sent its whole request head by then is cut off.</summary>
    public static readonly TimeSpan HeadTime = TimeSpan.FromSeconds(10);
}
