/*
 * Contract for playing and stopping vibration, which HapticsManager implements.
 */
namespace Vestry.Game.Core.Haptics;

public interface IHaptics
{
    bool IsSupported { get; }

    void Play(HapticType type);

    void Stop();
}
