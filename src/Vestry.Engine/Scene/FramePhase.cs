namespace Vestry.Engine.Scene;

/// <summary>The parts of a frame in which components are called.</summary>
internal enum FramePhase
{
    Update,
    Animation,
    LateUpdate,
}
