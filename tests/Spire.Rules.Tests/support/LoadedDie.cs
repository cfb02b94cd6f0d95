namespace Spire.Rules.Tests.Support;

/// <summary>Gives the listed numbers in turn, and fails on a draw too many or one outside the range asked for.</summary>
public sealed class LoadedDie(params int[] rolls) : Random
{
    readonly Queue<int> left = new(rolls);

    public override int Next(int minValue, int maxValue)
    {
        Assert.True(left.TryDequeue(out int roll), "The rules drew more often than expected.");
        Assert.InRange(roll, minValue, maxValue - 1);
        return roll;
    }
}
