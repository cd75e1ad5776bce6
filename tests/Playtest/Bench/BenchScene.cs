namespace Dunecomber.Playtest;

/// <summary>A situation whose frames are measured. Of its own steps, only <see cref="Load"/> is timed.</summary>
internal abstract class BenchScene(string name)
{
    public string Name { get; } = name;

    /// <summary>False to measure the picture with rough edges.</summary>
    public virtual bool SmoothsEdges => true;

    /// <summary>Gives a game that has just been launched the saved state that the situation needs.</summary>
    public virtual void Prepare(Driver game) { }

    /// <summary>Opens the scene and steps until it is set up.</summary>
    public abstract void Load(Driver game);

    /// <summary>Plays up to the situation.</summary>
    public virtual void Arrange(Driver game) { }

    /// <summary>Posts the player's input for the coming frame.</summary>
    public virtual void Steer(Driver game) { }
}
