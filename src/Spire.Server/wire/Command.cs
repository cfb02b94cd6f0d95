namespace Spire.Server.Wire;

/// <summary>A command, with the bound on its body and the turns it must wait for.</summary>
sealed record Command(Func<Request, Reply> Answer, long LargestBody, params Gate[] Gates)
{
    public static Command Form(Func<Request, Reply> answer, Gate requests) => new(answer, ServerLimits.LargestForm, requests);

    public static Command Transfer(Func<Request, Reply> answer, Gate requests, Gate transfers) =>
        new(answer, ServerLimits.LargestFile, requests, transfers);
}
