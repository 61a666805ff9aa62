/*
 * The common handle to start, stop and watch an effect.
 */
namespace Vestry.Game.Ui.Flights;

public interface IFxEffect
{
    bool IsPlaying { get; }

    Task Play();

    void Stop();
}
