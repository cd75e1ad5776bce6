/*
 * Picks the axis and order of StackLayout; only Right runs along x.
 */
namespace Dunecomber.Engine;

public enum StackDirection { Down, Up, Right }
