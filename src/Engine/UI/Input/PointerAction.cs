/*
 * Picks what PointerRouter.Route does while enabled: press, move or, otherwise, release.
 */
namespace Dunecomber.Engine;

public enum PointerAction { Down, Move, Up }
