/*
 * Each value indexes a queue in FlowScheduler, so values must run from 0 without gaps.
 */
namespace Dunecomber.Engine;

internal enum FlowStage { PhysicsStep, Frame, PostLate, EndOfFrame }
