namespace Vestry.Engine.Loop;

/// <summary>All that a host decides about a run.</summary>
public sealed record WorldSetup
{
    public required string DataFolder { get; init; }

    public required IPlatform Platform { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [SceneDefinition.Empty];

    /// <summary>The first of <see cref="Scenes"/> unless one is named.</summary>
    public string? StartScene { get; init; }

#pragma warning disable RS0030 // The real calendar, for a run that a host does not step.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>
    /// A clock that only goes forward, and counts a suspension where the platform can: with one, each run's calendar is
    /// <see cref="Clock"/> as the run began, carried on by this (<see cref="SteadyCalendar"/>). Null leaves the calendar to
    /// <see cref="Clock"/> alone, as a stepped host wants.
    /// </summary>
    public TimeProvider? Elapsed { get; init; }

    public int Seed { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>
    /// Each component, once started, is to hold every reference that its type declares never null; one that does not is
    /// logged with the names of those left unset, and the headless host throws it. Tests and makers' runs turn it on.
    /// </summary>
    public bool ChecksLayouts { get; init; }

    /// <summary>Receives every log entry, from whichever thread wrote it.</summary>
    public Action<LogEntry>? Log { get; init; }

    /// <summary>Runs in the new world before its first scene is built: the place to fill <see cref="PerRun"/>.</summary>
    public Action? Prepare { get; init; }
}
