namespace Spire.Game.Events.Wheels;

/// <summary>The light of the equipment wheel: it runs round the ring, slower with each lap, and stops on its goal in the last.</summary>
public sealed class RunningLight
{
    /// <summary>The seconds that a step takes in each lap.</summary>
    static readonly float[] times = [0.02f, 0.05f, 0.09f, 0.14f];

    float timeFlow;
    int lun_count;

    /// <summary>The lit position, from 1. The next run starts where the last one stopped.</summary>
    public int btn_index { get; private set; } = 1;

    public int Goal { get; private set; }

    public bool HasArrived => lun_count == times.Length - 1 && btn_index == Goal;

    public void RunTo(int position) => (Goal, timeFlow, lun_count) = (position, 0, 0);

    /// <summary>True when it took a step; never more than one a frame.</summary>
    public bool Advance(float seconds)
    {
        timeFlow += seconds;
        if (timeFlow <= times[lun_count]) return false;
        timeFlow = 0;
        btn_index = btn_index % TableVip_Util.Positions + 1;
        if (btn_index == 1) lun_count++;
        return true;
    }
}
