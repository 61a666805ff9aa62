/*
 * Checks that MessageBox.Wrapped keeps lines within a width without losing text.
 */
using Vestry.Desktop.Window;

namespace Vestry.Tests.Desktop;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_message_with_a_long_path_breaks_into_lines_that_fit_and_loses_nothing()
    {
        const string message = "Cannot write to the data folder /home/someone/.local/share/Vestry: "
            + "Access to the path '/home/someone/.local/share/Vestry/.lock' is denied.";

        // The quoted path is 41 characters long, so it has to be broken inside the word.
        string[] lines = MessageBox.Wrapped(message, 40).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 40));
        // Spaces are left out because a line break may replace one.
        Assert.Equal(message.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
    }
}
