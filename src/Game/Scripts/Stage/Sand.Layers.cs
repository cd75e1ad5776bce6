using System.Runtime.InteropServices;

// The depth layers: wavy level lines across the field, and the texture that is painted between them.
public sealed partial class Sand
{
    private const int BlurPasses = 8;
    private const float CastHeight = 10;

    /// <summary>Offsets in texture rows, one for each column.</summary>
    private readonly List<List<float>> _levelLines = [];
    private List<Color> _depthColors = [];
    private int _lineCount;

    /// <summary>Texture rows for each band between two lines.</summary>
    private float _oneBlock;

    /// <summary>Starts the stage generator at this stage's seed. Every random phase of the set-up begins so.</summary>
    public static void RandomReset()
    {
        float level = DataManager.Main.currentLevel.Value;
        ConstRandom.SetSeed(LevelDesigner.Instance.GetLevelSeed((int)(level * level)));
    }

    /// <param name="oneUnit">Half a grid cell: the radius of the casts that find what is buried.</param>
    public Texture InitSandTexture(
        int level, out Color[] pixels, out int levelH, out int levelW,
        out float maxZ, out float oneUnit, out float rayDistance)
    {
        RandomReset();
        _lineCount = LineCount(level, _depthColors.Count);
        for (int i = 0; i < _lineCount; i++)
            _levelLines.Add(CreateLevelLineEx());
        _oneBlock = (float)textureResolution / (_levelLines.Count + 1);

        pixels = PaintBands();
        var spare = new Color[pixels.Length];
        for (int pass = 0; pass < BlurPasses; pass++)
            (pixels, spare) = (Blah(pixels, spare), pixels);

        // The layers are read from what the texture holds, eight bits a channel, so the shader and the rules agree.
        uint[] texels = Array.ConvertAll(pixels, pixel => pixel.Pack());
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.Unpack(texels[i]);

        levelH = levelW = textureResolution;
        (maxZ, oneUnit, rayDistance) = (0, 1f / Divide * 0.5f, CastHeight);
        return new Texture(levelW, levelH, () => texels) { HasMipmaps = false };
    }

    /// <summary>
    /// The most level lines of any stage, with so many depth colours. Each line adds a band, and a trolley with its rail.
    /// </summary>
    public static int MostLineCount(int colours) =>
        Enumerable.Range(0, colours).Max(level => LineCount(level, colours));

    /// <summary>A smooth random walk that is pulled back toward 0.</summary>
    public List<float> CreateLevelLine()
    {
        float acceleration = ConstRandom.Range(-1f, 1f);
        float velocity = ConstRandom.Range(-1f, 1f);
        float offset = 0;
        var line = new List<float>(textureResolution);
        while (line.Count < textureResolution)
        {
            float pull = ConstRandom.Range(0f, 1f);
            offset += velocity * 0.03f;
            line.Add(offset);
            velocity += acceleration * 0.1f;
            acceleration += (offset > 0 ? -0.1f : 0.1f) * pull;
        }
        return line;
    }

    /// <summary>Two walks blended head to tail, so that the line is near 0 at both ends.</summary>
    public List<float> CreateLevelLineEx()
    {
        var forward = CreateLevelLine();
        var backward = CreateLevelLine();
        backward.Reverse();
        return [.. forward.Select((offset, i) => Maths.Lerp(offset, backward[i], (float)i / textureResolution))];
    }

    public List<float> CreateLevelLinePlane(float line) => [.. Enumerable.Repeat(line, textureResolution)];

    /// <summary>One blur pass: each pixel becomes the mean of its four neighbours.</summary>
    /// <param name="result">An array to fill, in place of a new one.</param>
    public Color[] Blah(Color[] colors, Color[]? result = null)
    {
        result ??= new Color[colors.Length];
        var source = MemoryMarshal.Cast<Color, Vector4>(colors.AsSpan());
        var target = MemoryMarshal.Cast<Color, Vector4>(result.AsSpan());
        int size = textureResolution;
        for (int row = 0; row < size; row++)
        {
            int here = row * size, up = Math.Min(row + 1, size - 1) * size, down = Math.Max(row - 1, 0) * size;
            for (int column = 0; column < size; column++)
            {
                int left = Math.Max(column - 1, 0), right = Math.Min(column + 1, size - 1);
                var across = Halfway(source[here + left], source[here + right]);
                target[here + column] = Halfway(across, Halfway(source[down + column], source[up + column]));
            }
        }
        return result;

        static Vector4 Halfway(Vector4 a, Vector4 b) => a + (b - a) * 0.5f;
    }

    /// <summary>The layer whose depth colour is nearest; the first of equals.</summary>
    public int GetLevelFromColor(Color pixel)
    {
        int nearest = 0;
        float least = float.MaxValue;
        for (int layer = 0; layer < _depthColors.Count; layer++)
        {
            var color = _depthColors[layer];
            var (r, g, b) = (color.R - pixel.R, color.G - pixel.G, color.B - pixel.B);
            float distance = MathF.Sqrt(r * r + g * g + b * b);
            if (distance < least)
                (nearest, least) = (layer, distance);
        }
        return nearest;
    }

    private static int LineCount(int level, int colours) => level >= 20 ? level - 15 : Math.Min(level, colours);

    private Color[] PaintBands()
    {
        int size = textureResolution;
        var pixels = new Color[size * size];
        Array.Fill(pixels, _depthColors[0]);
        foreach (var (k, line) in _levelLines.Index())
        {
            var color = _depthColors[Math.Min(k + 1, _depthColors.Count - 1)];
            int[] firstRows = [.. line.Select(offset =>
                Math.Clamp((int)(offset / _levelLines.Count + _oneBlock * (k + 1)), 0, size - 1))];
            for (int row = firstRows.Min(); row < size; row++)
            {
                for (int column = 0; column < size; column++)
                {
                    if (row >= firstRows[column])
                        pixels[column + row * size] = color;
                }
            }
        }
        return pixels;
    }
}
