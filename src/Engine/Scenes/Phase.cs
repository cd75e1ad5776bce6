/*
 * The values index the arrays in Schedule, so order matters.
 */
namespace Dunecomber.Engine;

internal enum Phase { PhysicsStep, Contacts, Frame, Animation, LateFrame, Cameras }
