/*
 * Maps linear progress onto curves that run from 0 to 1, with Out and BackOut mirroring In and
 * BackIn.
 */
namespace Spire.Ui.Animation;

public enum Ease { Linear, In, Out, InOut, BackIn, BackOut, BounceOut }

public static class Easing
{
    /// <summary>
    /// Makes BackIn dip below 0 first: t = 0.5 gives about -0.09.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        Ease.BounceOut => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)),
        _ => t,
    };
}
