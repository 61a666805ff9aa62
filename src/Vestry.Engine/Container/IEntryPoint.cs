namespace Vestry.Engine.Container;

/// <summary>A service that the container starts once, after the scene's components are created and before they start.</summary>
public interface IEntryPoint
{
    void Start();
}
