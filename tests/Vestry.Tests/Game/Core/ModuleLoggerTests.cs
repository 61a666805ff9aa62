/*
 * Checks which messages a module's logger lets through, with a settings file and without one. Both
 * tests point ContentFolder at the host's data folder before they ask for a logger, because the
 * settings are looked up there.
 */
using Vestry.Game.Core.Logging;

namespace Vestry.Tests.Game.Core;

public sealed class ModuleLoggerTests
{
    /// <summary>
    /// Formatted messages pass even at level Error, where warnings are dropped, but switching off
    /// the module or all logging silences them too.
    /// </summary>
    [Theory]
    [InlineData("""{ "_defaultLogLevel": "Info" }""", "info warning error format")]
    [InlineData("""{ "_moduleSettings": { "Shop": { "logLevel": "Error" } } }""", "error format")]
    [InlineData("""{ "_moduleSettings": { "Shop": { "isEnabled": false } } }""", "")]
    [InlineData("""{ "_enableAllLogging": false }""", "")]
    public void The_settings_decide_what_a_module_writes(string settings, string written)
    {
        using var host = new HeadlessHost();
        ContentFolder.Current = new ContentFolder(App.DataFolder);
        SafeFile.Write(Path.Combine(App.DataFolder, "settings", "LoggingSettings.json"), settings);

        var logger = LoggerFactory.GetLogger("Shop");
        logger.LogTrace("trace");
        logger.Log("info");
        logger.LogWarning("warning");
        logger.LogError("error");
        logger.LogFormat("{0}mat", "for");

        Assert.Equal(written.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => $"[Shop] {text}"), host.Messages);
    }

    [Fact]
    public void Without_settings_all_is_logged_and_an_override_reaches_only_later_loggers()
    {
        using var host = new HeadlessHost();
        ContentFolder.Current = new ContentFolder(App.DataFolder);

        var early = LoggerFactory.GetLogger("Rewards");
        Assert.Same(early, LoggerFactory.GetLogger("Rewards"));
        LoggerFactory.SetLoggingLevel("Rewards", LogLevel.Error);

        // The early logger keeps its level, so code that holds on to one does not notice the
        // override. A new request gets a logger with the new level.
        Assert.Equal((LogLevel.Trace, LogLevel.Error), (early.LoggingLevel, LoggerFactory.GetLogger("Rewards").LoggingLevel));
        Assert.StartsWith("LoggingSettings не найден", Assert.Single(host.Messages), StringComparison.Ordinal);
    }
}
