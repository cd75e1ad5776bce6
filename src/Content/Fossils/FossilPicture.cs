using System.Buffers;

namespace Dunecomber.Content;

/// <summary>
/// Paints a skeleton's triangles into a picture: shaded, with a dark line around every bone, on
/// transparency.
/// </summary>
internal sealed class FossilPicture
{
    private const int Width = 420, Height = 264;

    /// <summary>The picture is painted at twice its size and then halved, which smooths its edges.</summary>
    private const int FineWidth = Width * 2, FineHeight = Height * 2;

    private const int FineArea = FineWidth * FineHeight;
    private const float Margin = 14;
    private const float LineWidth = 6;

    /// <summary>
    /// How far a line lies behind its bone, so that it shows only against bones farther back than that.
    /// </summary>
    private const float LineDepth = 14;

    private static readonly Color Line = Color.Hex(0x5A3A22);
    private static readonly Color Shade = Color.Hex(0xC9A57C);
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.35f, 0.65f, -0.68f));

    // A book's worth of work sheets, each thrown away, would outweigh the rest of the museum.
    private static readonly ArrayPool<uint> PixelSheets = ArrayPool<uint>.Create(FineArea, 1);
    private static readonly ArrayPool<float> DepthSheets = ArrayPool<float>.Create(FineArea, 1);

    private readonly uint[] _pixels = PixelSheets.Rent(FineArea);
    private readonly float[] _depths = DepthSheets.Rent(FineArea);

    public static Sprite Of(Func<Shape> skeleton) =>
        new(new Texture(Width, Height, () => new FossilPicture().Paint(skeleton())), new Vector2(Width, Height));

    private uint[] Paint(Shape skeleton)
    {
        var bounds = skeleton.Bounds;
        float scale = MathF.Min((FineWidth - 2 * Margin) / bounds.Size.X, (FineHeight - 2 * Margin) / bounds.Size.Y);
        var shape = skeleton.At(-bounds.Center).Scaled(scale).At(FineWidth / 2, FineHeight / 2, 0);
        Array.Clear(_pixels, 0, FineArea);
        Array.Fill(_depths, float.MaxValue, 0, FineArea);

        Fill(shape.Positions, shape.Indices, [.. shape.Colors.Zip(shape.Normals, (color, normal) =>
            color * Color.Lerp(Shade, Color.White, Maths.Clamp01(Vector3.Dot(normal, ToSun) * 0.9f + 0.4f)))]);

        // The line is the inside of the skeleton blown up a little.
        var swollen = shape.Swollen(LineWidth).At(0, 0, LineDepth).Positions;
        Fill(swollen, [.. Enumerable.Reverse(shape.Indices)], Array.ConvertAll(swollen, _ => Line));

        uint[] picture = Halved();
        PixelSheets.Return(_pixels);
        DepthSheets.Return(_depths);
        return picture;
    }

    /// <summary>Draws the triangles that face the viewer.</summary>
    private void Fill(Vector3[] points, int[] indices, Color[] colors)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            float area = Vector2.Cross((b - a).XY(), (c - a).XY());
            if (area >= 0)
                continue;

            var (colorA, colorB, colorC) =
                (Channels(colors[indices[i]]), Channels(colors[indices[i + 1]]), Channels(colors[indices[i + 2]]));
            var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(FineWidth - 1, FineHeight - 1, 0));
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                for (int x = (int)low.X; x <= high.X; x++)
                {
                    float shareB = ((x - a.X) * (c.Y - a.Y) - (y - a.Y) * (c.X - a.X)) / area;
                    float shareC = ((y - a.Y) * (b.X - a.X) - (x - a.X) * (b.Y - a.Y)) / area;
                    float shareA = 1 - shareB - shareC, depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                    int pixel = y * FineWidth + x;
                    if (shareA < -1e-4f || shareB < -1e-4f || shareC < -1e-4f || depth >= _depths[pixel])
                        continue;
                    var color = colorA * shareA + colorB * shareB + colorC * shareC;
                    _depths[pixel] = depth;
                    _pixels[pixel] = new Color(color.X, color.Y, color.Z).Pack();
                }
            }
        }
    }

    private uint[] Halved()
    {
        uint[] halved = new uint[Width * Height];
        for (int i = 0; i < halved.Length; i++)
        {
            int lower = (i / Width * FineWidth + i % Width) * 2, upper = lower + FineWidth;
            halved[i] = Mean(Mean(_pixels[lower], _pixels[lower + 1]), Mean(_pixels[upper], _pixels[upper + 1]));
        }
        return halved;
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    /// <summary>Of two packed pixels, byte by byte.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
}
