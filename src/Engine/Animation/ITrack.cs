namespace Dunecomber.Engine;

/// <summary>One property of a clip, driven through keys.</summary>
internal interface ITrack
{
    /// <summary>Remembers where the property stands as its clip is entered.</summary>
    void Begin();

    /// <param name="weight">0 holds the property where it began and 1 puts it on its keys.</param>
    void Apply(float time, float weight);
}
