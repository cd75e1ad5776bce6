namespace Dunecomber.Desktop;

/// <summary>A way to colour quads. Graphic.glsl tests these names.</summary>
internal enum Brush { Plain, Picture, Hsv, Glyphs }
