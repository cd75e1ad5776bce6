namespace Dunecomber.Engine;

/// <summary>The renderer draws in one format: eight bits a channel.</summary>
public enum RenderTextureFormat { Rgba8 }
