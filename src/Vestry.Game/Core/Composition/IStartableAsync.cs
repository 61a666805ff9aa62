/*
 * Contract for a start step whose completion is awaited through a task.
 */
namespace Vestry.Game.Core.Composition;

public interface IStartableAsync
{
    Task Start();
}
