/*
 * Names what ends a wait; Frame is zero, so a default Wait has it.
 */
namespace Vornhal.Engine;

enum WaitKind { Frame, Seconds, RealSeconds, Until, PhysicsStep, EndOfFrame, Inner }
