/*
 * Gives each hook its own bit, so that sets of hooks combine.
 */
namespace Vornhal.Engine;

[Flags]
enum Hook
{
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
    Create = 8,
    Enable = 16,
    Start = 32,
    Disable = 64,
    Destroy = 128,
    HostPause = 256,
    HostResume = 512,
    Quit = 1024,
}
