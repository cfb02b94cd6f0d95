/*
 * Animates a figure with the poses of its body type: ReadAll makes one clip per offered pose over
 * a shared Artwork, and each draw moves the whole canvas, then each part within it.
 */
namespace Spire.Ui.Pictures;

/// <summary>A figure's parts moved by one pose of its body type.</summary>
public sealed class RigClip : Picture
{
    /// <summary>Where every figure stands, as fractions of its size.</summary>
    public static readonly Vector2 Feet = new(0.5f, 0.885f);

    const float PoseCanvas = 96, Swing = 0.3f;

    readonly Pose pose;

    RigClip(Artwork artwork, Pose pose) : base(artwork) => (this.pose, Frames, Fps) = (pose, pose.Frames, pose.Fps);

    public string State => pose.State;

    internal static IEnumerable<RigClip> ReadAll(Artwork artwork, PoseTable table)
    {
        string[]? offered = artwork.Root.Attribute("data-clips")?.Value.Split(' ');
        return table.PosesOf((string?)artwork.Root.Attribute("data-body") ?? "biped")
            .Where(pose => offered?.Contains(pose.State) ?? true)
            .Select(pose => new RigClip(artwork, pose));
    }

    public override float Overhang(Vector2 size) => size.X * Swing;

    protected override void DrawLayers(SKCanvas canvas, float progress)
    {
        // Applied outside any Save, so that every part inherits this movement; its alpha
        // multiplies theirs.
        float alpha = Move(canvas, pose.Whole, progress, Size * Feet);
        foreach (var part in Artwork.Layers)
        {
            canvas.Save();
            // An id the pose doesn't name gives an empty sequence, so that part only follows the
            // whole.
            DrawFaded(canvas, part.Shapes, alpha * Move(canvas, pose.Parts[part.Id], progress, part.Pivot));
            canvas.Restore();
        }
    }

    float Move(SKCanvas canvas, IEnumerable<Motion> motions, float progress, Vector2 pivot)
    {
        float alpha = 1;
        foreach (var motion in motions)
        {
            // Tracks step in 96ths of the figure's width: at a width of 192, a step of 1 moves 2.
            motion.Apply(canvas, progress, pivot, Size.X / PoseCanvas);
            alpha *= motion.AlphaAt(progress);
        }
        return alpha;
    }
}
