/*
 * One bit per hook, so that HookRunner can keep a component's hooks as a mask.
 */
namespace TorvanX.Engine;

[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    FocusGained = 1 << 6,
    FocusLost = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Animate = 1 << 10,
}
