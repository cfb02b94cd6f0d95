namespace Spire.Game.Tests;

/// <summary>A test that plays the real game. Any error in the log that the test did not expect fails it.</summary>
public abstract class GameTest : IDisposable
{
    Driver? game;

    /// <summary>A new player in the city, without the guide, unless the test has called <see cref="Start"/>.</summary>
    protected Driver Game => game ??= new Driver();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stop();
    }

    protected Driver Start(DriverOptions? options = null)
    {
        Stop();
        return game = new Driver(options);
    }

    protected void ExpectError(string containing) =>
        Assert.True(Game.Errors.RemoveAll(error => error.Contains(containing)) > 0, $"No error holds \"{containing}\".");

    void Stop()
    {
        var (ended, errors) = (game, game?.Errors ?? []);
        game = null;
        ended?.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }
}
