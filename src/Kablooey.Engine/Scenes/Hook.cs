/*
 * Flags whose values and names Hooks relies on to pick lists and find overrides.
 */
namespace Kablooey.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
    FirstFrame = 16,
    Create = 32,
    Enable = 64,
    Disable = 128,
    Destroy = 256,
}
