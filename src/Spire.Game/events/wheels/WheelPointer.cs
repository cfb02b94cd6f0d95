namespace Spire.Game.Events.Wheels;

/// <summary>The pointer of the hero wheel: it brakes hard, then creeps to the middle of its slot. Angles are in degrees.</summary>
public sealed class WheelPointer
{
    public const int Slots = 8;

    const float FullTurn = 360, SlotAngle = FullTurn / Slots;
    const float speed_max = 1000, speed_min = 100;
    const float HardBraking = 200, SoftBraking = 10;

    /// <summary>However the frames fall, it must get there.</summary>
    const float SlowestCreep = 30;

    const float CloseEnough = 2;

    float speed, goal;

    public float Angle { get; private set; }

    /// <summary>Where the slot under the pointer begins.</summary>
    public float SlotStart => MathF.Floor(Angle / SlotAngle) * SlotAngle;

    /// <param name="slot">Counted from 1.</param>
    public void SpinTo(int slot) => (speed, goal) = (speed_max, (slot - 0.5f) * SlotAngle);

    /// <summary>True when it has stopped.</summary>
    public bool Advance(float seconds)
    {
        float step = seconds * speed, ahead = (goal - Angle + FullTurn) % FullTurn;
        bool creeping = speed < speed_min, arrived = creeping && ahead < step + CloseEnough;
        Angle = arrived ? goal : (Angle + step) % FullTurn;
        speed = Math.Max(SlowestCreep, speed - (creeping ? SoftBraking : HardBraking) * seconds);
        return arrived;
    }
}
