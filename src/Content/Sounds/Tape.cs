namespace Dunecomber.Content;

/// <summary>A stretch of silence to play notes and noise onto. What runs past its end comes in at its start.</summary>
internal sealed class Tape(float seconds)
{
    private const double Rate = Mixer.SampleRate;

    /// <summary>After that many decay times an overtone is too quiet to hear stopping.</summary>
    private const float DecaysHeard = 8;

    private const float ReleaseSeconds = 0.02f;

    private readonly float[] _samples = new float[(int)Math.Round(seconds * Rate)];

    /// <summary>Semitones above middle C, in hertz.</summary>
    public static float Pitch(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    public Tape Strike(float at, float hertz, float level, Overtone[] timbre, float attack = 0.002f)
    {
        foreach (var overtone in timbre)
        {
            // A point that turns and shrinks a little with every sample traces a dying sine.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (overtone.Decay * Rate)), Math.Tau * hertz * overtone.Ratio / Rate);
            Complex point = level * overtone.Level;
            int start = (int)(at * Rate);
            int length = Math.Min((int)(overtone.Decay * DecaysHeard * Rate), _samples.Length);
            for (int i = 0; i < length; i++, point *= turn)
                _samples[(start + i) % _samples.Length] += (float)(point.Imaginary * Math.Min(1, i / (attack * Rate)));
        }
        return this;
    }

    /// <summary>A steady tone, tuned to the nearest that fits the tape a whole number of times.</summary>
    public Tape Hum(float hertz, float level)
    {
        double cycles = Math.Round(hertz * seconds);
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] += level * (float)Math.Sin(Math.Tau * cycles * i / _samples.Length);
        return this;
    }

    /// <summary>Noise in a band around <paramref name="hertz"/>.</summary>
    /// <param name="width">Of the band, relative to its middle.</param>
    /// <param name="level">By the time in seconds.</param>
    public Tape Noise(float hertz, float width, Func<float, float> level)
    {
        float tuning = 2 * (float)Math.Sin(Math.PI * hertz / Rate);
        float low = 0, band = 0;

        // The first lap only brings the filter to the state in which the tape ends, so the seam is like any other
        // place.
        for (int lap = 0; lap < 2; lap++)
        {
            var random = new Random((int)hertz);
            for (int i = 0; i < _samples.Length; i++)
            {
                low += tuning * band;
                band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
                _samples[i] += lap * band * level((float)(i / Rate));
            }
        }
        return this;
    }

    /// <summary>Takes the edge off all that is on the tape above <paramref name="hertz"/>.</summary>
    public Tape Muffled(float hertz)
    {
        float pull = 1 - (float)Math.Exp(-Math.Tau * hertz / Rate);

        // As with the noise, a first lap keeps the seam smooth.
        float level = _samples.Aggregate(0f, (held, sample) => held + pull * (sample - held));
        foreach (ref float sample in _samples.AsSpan())
            sample = level += pull * (sample - level);
        return this;
    }

    public Tape Echo(float delay, float level)
    {
        float[] dry = [.. _samples];
        int offset = (int)(delay * Rate);
        for (int i = 0; i < dry.Length; i++)
            _samples[(i + offset) % dry.Length] += dry[i] * level;
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is at <paramref name="peak"/>.</summary>
    public float[] Loop(float peak)
    {
        float gain = peak / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }

    /// <summary>As <see cref="Loop"/>, but from silence to silence.</summary>
    public float[] OneShot(float peak)
    {
        const int onset = 16;
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= (float)Math.Min(1,
                Math.Min((double)i / onset, (_samples.Length - 1 - i) / (ReleaseSeconds * Rate)));
        return Loop(peak);
    }
}
