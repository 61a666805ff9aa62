namespace Vestry.Playtest;

/// <summary>One job of <c>./playtest</c>.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments as the help shows them, such as "DIR".</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <returns>The exit code: 0 only when everything passed.</returns>
    int Run(string[] arguments);
}
