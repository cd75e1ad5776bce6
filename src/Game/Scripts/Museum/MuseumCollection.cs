/// <summary>Marks the collection book's object in a scene. It has no behaviour.</summary>
public sealed class MuseumCollection : Component;
