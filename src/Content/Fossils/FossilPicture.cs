namespace Dunecomber.Content;

/// <summary>
/// Paints a skeleton's triangles into a square picture: shaded, with a dark line around every bone, on
/// transparency.
/// </summary>
internal sealed class FossilPicture
{
    private const int Size = 320;

    /// <summary>The picture is painted at twice its size and then halved, which smooths its edges.</summary>
    private const int Fine = Size * 2;

    private const float Margin = 15;
    private const float LineWidth = 5.5f;

    /// <summary>How far a line lies behind its bone, so that it shows only against bones farther back than that.</summary>
    private const float LineDepth = 12;

    private static readonly Color Line = Color.Hex(0x5A3A22);
    private static readonly Color Shade = Color.Hex(0xC9A57C);
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.35f, 0.65f, -0.68f));

    private readonly uint[] _pixels = new uint[Fine * Fine];
    private readonly float[] _depths = new float[Fine * Fine];

    public static Sprite Of(Func<Shape> skeleton) =>
        new(new Texture(Size, Size, () => new FossilPicture().Paint(skeleton())), new Vector2(Size));

    private uint[] Paint(Shape skeleton)
    {
        var bounds = skeleton.Bounds;
        var shape = skeleton.At(-bounds.Center).Scaled((Fine - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y))
            .At(Fine / 2, Fine / 2, 0);
        Array.Fill(_depths, float.MaxValue);

        Fill(shape.Positions, shape.Indices, [.. shape.Colors.Zip(shape.Normals, (color, normal) =>
            color * Color.Lerp(Shade, Color.White, Maths.Clamp01(Vector3.Dot(normal, ToSun) * 0.9f + 0.4f)))]);

        // The line is the inside of the skeleton blown up a little.
        var swollen = shape.Swollen(LineWidth).At(0, 0, LineDepth).Positions;
        Fill(swollen, [.. Enumerable.Reverse(shape.Indices)], Array.ConvertAll(swollen, _ => Line));
        return Halved();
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
            var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(Fine - 1));
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                for (int x = (int)low.X; x <= high.X; x++)
                {
                    float shareB = ((x - a.X) * (c.Y - a.Y) - (y - a.Y) * (c.X - a.X)) / area;
                    float shareC = ((y - a.Y) * (b.X - a.X) - (x - a.X) * (b.Y - a.Y)) / area;
                    float shareA = 1 - shareB - shareC, depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                    if (shareA < -1e-4f || shareB < -1e-4f || shareC < -1e-4f || depth >= _depths[y * Fine + x])
                        continue;
                    var color = colorA * shareA + colorB * shareB + colorC * shareC;
                    _depths[y * Fine + x] = depth;
                    _pixels[y * Fine + x] = new Color(color.X, color.Y, color.Z).Pack();
                }
            }
        }
    }

    private uint[] Halved()
    {
        uint[] halved = new uint[Size * Size];
        for (int i = 0; i < halved.Length; i++)
        {
            int corner = (i / Size * Fine + i % Size) * 2;
            halved[i] = Mean(
                Mean(_pixels[corner], _pixels[corner + 1]), Mean(_pixels[corner + Fine], _pixels[corner + Fine + 1]));
        }
        return halved;
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    /// <summary>Of two packed pixels, byte by byte.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
}
