/*
 * Opaque is the zero value, which a Material that sets no Blend gets.
 */
namespace Dunecomber.Engine;

public enum BlendMode { Opaque, Alpha, Additive }
