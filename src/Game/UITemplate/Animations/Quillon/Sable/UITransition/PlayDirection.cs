/*
 * Gives the sign by which a step multiplies elapsed time, so Reverse lowers a tween's rate.
 */
namespace Quillon.Sable.Transition;

public enum PlayDirection { Reverse = -1, Forward = 1 }
