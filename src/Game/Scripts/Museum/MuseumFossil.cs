/// <summary>The model with which a pedestal displays a fossil.</summary>
public sealed class MuseumFossil : Component
{
    /// <summary>The fossil's template; set by the pedestal that makes the model.</summary>
    public Fossil MyFossil { get; set; } = null!;
}
