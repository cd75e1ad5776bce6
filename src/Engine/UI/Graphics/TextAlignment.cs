/*
 * Names a label's horizontal alignments, of which Center is the default.
 */
namespace Dunecomber.Engine;

public enum TextAlignment { Center, Left, Right }
