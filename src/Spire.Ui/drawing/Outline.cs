using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spire.Ui.Drawing;

/// <summary>
/// A look's ink outline: its silhouette stamped eight times around it, at the outline's width, and laid under the picture.
/// Done in sums over the silhouette's coverage rather than as eight smoothed image draws, which cost Skia ten passes over the
/// pixels; the sums are the same, a stamp's cover being its four nearest pixels' weighted, and eight stamps together covering
/// what none of them leaves clear.
/// </summary>
static class Outline
{
    const int Stamps = 8, RowsAPart = 32, MostOnStack = 4096;
    const float Opaque = 255;

    /// <param name="used">The box of the pixels that show, with a clear pixel around them.</param>
    public static void Stamp(SKBitmap pixels, SKRectI used, float width)
    {
        // Room for the furthest stamp's reach on either side of the furthest pixel it covers.
        int reach = (int)MathF.Ceiling(width) + 1, pad = 2 * reach + 1;
        var around = SKRectI.Intersect(SKRectI.Inflate(used, reach, reach), new SKRectI(0, 0, pixels.Width, pixels.Height));
        int planeWidth = used.Width + 2 * pad, planeHeight = used.Height + 2 * pad;
        // Scratch for this bake alone, handed straight back: a pool would keep a large figure's plane for every thread.
        var plane = Plane.Make(planeWidth, planeHeight, pad, used);
        try
        {
            ReadCover(pixels, plane);
            var stamps = Offsets(width);
            // Opaque, so premultiplied it is the ink itself, its channels where the sprite's pixels keep them.
            uint ink = (uint)SKPMColor.PreMultiply(Sprite.Ink);
            int parts = (around.Height + RowsAPart - 1) / RowsAPart;
            Parallel.For(0, parts, part =>
            {
                int top = around.Top + part * RowsAPart, bottom = Math.Min(around.Bottom, top + RowsAPart);
                Span<float> clear = around.Width <= MostOnStack ? stackalloc float[around.Width] : new float[around.Width];
                for (int y = top; y < bottom; y++)
                {
                    var under = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).Slice(y * pixels.Width + around.Left, around.Width);
                    LayRow(plane, stamps, around, y, clear, under, ink);
                }
            });
        }
        finally
        {
            plane.Free();
        }
    }

    // Run on a screen's first frame, before the runtime has had time to compile them well.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ReadCover(SKBitmap pixels, Plane plane)
    {
        var cover = plane.Cover;
        var used = plane.Used;
        var bitmap = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (int y = 0; y < used.Height; y++)
        {
            var row = bitmap.Slice((used.Top + y) * pixels.Width + used.Left, used.Width);
            var into = cover.Slice((y + plane.Pad) * plane.Width + plane.Pad, used.Width);
            for (int x = 0; x < row.Length; x++) into[x] = (row[x] >> 24) / Opaque;
        }
    }

    /// <summary>The silhouette's cover, one float a pixel, with a clear border of <see cref="Pad"/> pixels all round.</summary>
    readonly unsafe record struct Plane(nint Address, int Width, int Height, int Pad, SKRectI Used)
    {
        public static Plane Make(int width, int height, int pad, SKRectI used) =>
            new((nint)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(float)), width, height, pad, used);

        public Span<float> Cover => new((void*)Address, Width * Height);

        public void Free() => NativeMemory.Free((void*)Address);
    }

    /// <summary>Each stamp's whole-pixel step back to its source, and the weights of the four pixels it blends.</summary>
    readonly record struct Offset(int StepX, int StepY, float TopLeft, float TopRight, float BottomLeft, float BottomRight);

    static Offset[] Offsets(float width)
    {
        var offsets = new Offset[Stamps];
        for (int i = 0; i < Stamps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / Stamps * 2);
            // A stamp drawn at (dx, dy) shows at a pixel what the silhouette has at that pixel less (dx, dy).
            float sourceX = -cos * width, sourceY = -sin * width;
            int stepX = (int)MathF.Floor(sourceX), stepY = (int)MathF.Floor(sourceY);
            float right = sourceX - stepX, down = sourceY - stepY;
            offsets[i] = new(stepX, stepY, (1 - right) * (1 - down), right * (1 - down), (1 - right) * down, right * down);
        }
        return offsets;
    }

    // What the eight stamps leave clear along one row, then the ink laid under the picture where they cover.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LayRow(in Plane plane, Offset[] stamps, SKRectI around, int y, Span<float> clear, Span<uint> pixels, uint ink)
    {
        clear.Fill(1);
        int firstColumn = around.Left - plane.Used.Left + plane.Pad;
        foreach (var stamp in stamps)
        {
            int row = (y - plane.Used.Top + stamp.StepY + plane.Pad) * plane.Width + firstColumn + stamp.StepX;
            var top = plane.Cover.Slice(row, clear.Length + 1);
            var bottom = plane.Cover.Slice(row + plane.Width, clear.Length + 1);
            int x = 0;
            if (Vector.IsHardwareAccelerated)
            {
                var (topLeft, topRight) = (new Vector<float>(stamp.TopLeft), new Vector<float>(stamp.TopRight));
                var (bottomLeft, bottomRight) = (new Vector<float>(stamp.BottomLeft), new Vector<float>(stamp.BottomRight));
                for (; x + Vector<float>.Count <= clear.Length; x += Vector<float>.Count)
                {
                    var covered = topLeft * new Vector<float>(top[x..]) + topRight * new Vector<float>(top[(x + 1)..])
                        + bottomLeft * new Vector<float>(bottom[x..]) + bottomRight * new Vector<float>(bottom[(x + 1)..]);
                    (new Vector<float>(clear[x..]) * (Vector<float>.One - covered)).CopyTo(clear[x..]);
                }
            }
            for (; x < clear.Length; x++)
                clear[x] *= 1 - (stamp.TopLeft * top[x] + stamp.TopRight * top[x + 1] + stamp.BottomLeft * bottom[x] + stamp.BottomRight * bottom[x + 1]);
        }
        for (int x = 0; x < pixels.Length; x++)
        {
            uint pixel = pixels[x];
            float under = (1 - clear[x]) * (1 - (pixel >> 24) / Opaque);
            if (under <= 0) continue;
            pixels[x] = Add(pixel, ink, 24, under) | Add(pixel, ink, 16, under) | Add(pixel, ink, 8, under) | Add(pixel, ink, 0, under);
        }
    }

    // One channel of the pixel with the ink's laid under it at that weight.
    static uint Add(uint pixel, uint ink, int shift, float under) =>
        (uint)Math.Min(255, (int)((pixel >> shift) & 0xff) + (int)(((ink >> shift) & 0xff) * under + 0.5f)) << shift;
}
