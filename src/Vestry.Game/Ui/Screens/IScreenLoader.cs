namespace Vestry.Game.Ui.Screens;

public interface IScreenLoader
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsLoading { get; }

    bool IsLoaded { get; }

    /// <summary>Fails when the load does, and when none has begun.</summary>
    Task WhenLoaded { get; }
}
