namespace Pelomar.Engine;

/// <summary>The frequent hooks, each named after its method. A type that does not override one is never called.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnFrame = 1 << 0,
    OnLateFrame = 1 << 1,
    OnPhysicsStep = 1 << 2,
    OnTriggerEnter = 1 << 3,
    OnTriggerStay = 1 << 4,
    OnTriggerExit = 1 << 5,
    OnVisible = 1 << 6,
    OnInvisible = 1 << 7,
}
