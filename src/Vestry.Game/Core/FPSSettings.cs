/*
 * Applies its frame rate, 60 unless changed, when the component is created.
 */
namespace Vestry.Game.Core;

public sealed class FPSSettings : Component
{
    internal int _targetFrameRate = 60;

    protected override void OnCreate() => Time.TargetFrameRate = _targetFrameRate;
}
