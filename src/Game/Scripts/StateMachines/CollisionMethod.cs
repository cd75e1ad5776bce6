/*
 * Gives StateMachineCollision's slot actions their signature, passing on the collision received.
 */
namespace State.Machine;

public delegate void CollisionMethod(Collision collision);
