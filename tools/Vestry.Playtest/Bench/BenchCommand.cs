/*
 * Measures the engine, the game's rooms and maps, its launch and its processor use, prints each
 * figure and returns 1 when any is over its budget. The same command serves as the child process
 * of those measurements, when its arguments begin with LaunchFigures.ChildFlag. The engine, room
 * and map figures share one window.
 */
using Vestry.Desktop;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>Budgets are ratios to a bare loop in the same window and the same run, so that they hold on any machine.</summary>
internal sealed class BenchCommand : ICommand
{
    public static readonly Vector2 WindowSize = SceneDefinition.Portrait / 2;

    public string Name => "bench";

    public string Arguments => "";

    public string Summary => "times the engine and the game against a bare drawing loop; fails when a figure is over its budget";

    public int Run(string[] arguments) => Launcher.ReportingFailure(() =>
    {
        // Comes before the scratch folder and the window, so that a child makes neither here.
        if (arguments is [LaunchFigures.ChildFlag, var kind, .. var rest])
            return LaunchFigures.RunAsChild(kind, rest);
        var scratch = Directory.CreateTempSubdirectory("vestry-");
        try
        {
            using var window = new GlWindow();
            window.Show(WindowSize);
            window.WaitForDisplay(false);
            var options = new LaunchOptions { DataFolder = scratch.FullName, IgnoresFocus = true };
            Figure[] engine = [.. SpriteBench.Measure(window, options, 300), .. SpriteBench.Measure(window, options, 3000)];
            Figure[] game = [.. RoomFigures.Measure(window), .. MapFigures.Measure(window, scratch.FullName)];
            return Report([.. engine, .. game, .. LaunchFigures.Measure(), .. CpuFigures.Measure(scratch.FullName)]);
        }
        finally
        {
            // Runs after the window is disposed, as its using ends with the try block, and also
            // when a measurement throws.
            scratch.Delete(recursive: true);
        }
    });

    private static int Report(Figure[] figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);
        var over = Array.FindAll(figures, figure => figure.IsOverBudget);
        foreach (var figure in over)
            Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Budget}.");
        return over.Length == 0 ? 0 : 1;
    }
}
