namespace Dunecomber.Engine;

/// <summary>
/// A state of an <see cref="Animator"/>: how it is entered and left, and what it does to which objects.
/// </summary>
public sealed partial class Clip(string name)
{
    internal string Name { get; } = name;

    /// <summary>In seconds: up to the last key or cue.</summary>
    internal float Length { get; private set; }

    internal bool Loops { get; private set; }
    internal string? Next { get; private set; }
    internal float FadeTime { get; private set; }
    internal (string Parameter, float Factor)? Pace { get; private set; }
    internal List<Entrance> Entrances { get; } = [];

    /// <summary>Entered on a trigger: from the states named or, with none named, from any other.</summary>
    public Clip OnTrigger(string trigger, params string[] from) => EnteredBy(new(new(trigger, null), from));

    /// <summary>
    /// Entered from the states named whenever the bool has this value or, with none named, from any other at the
    /// moment when it changes to it. A bool starts false.
    /// </summary>
    public Clip OnBool(string parameter, bool value, params string[] from) =>
        EnteredBy(new(new(parameter, value), from));

    /// <summary>Goes on to another state at its end, instead of resting in its last pose.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>
    /// Eases from wherever things stand onto the keys, so that interrupting another clip does not jump.
    /// </summary>
    public Clip FadingIn(float seconds = 0.12f)
    {
        FadeTime = seconds;
        return this;
    }

    /// <summary>
    /// Plays at the speed of a float parameter times <paramref name="factor"/>, as a walk keeps pace.
    /// </summary>
    public Clip PacedBy(string parameter, float factor = 1)
    {
        Pace = (parameter, factor);
        return this;
    }

    private Clip EnteredBy(Entrance entrance)
    {
        Entrances.Add(entrance);
        return this;
    }

    /// <summary>A trigger or, with a value, a change of a bool.</summary>
    internal readonly record struct Signal(string Name, bool? Value);

    internal readonly record struct Entrance(Signal Signal, string[] From);
}
