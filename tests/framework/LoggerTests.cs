/*
 * Writes messages through the logger and compares the lines that the test world collected, first
 * for which of them pass each verbosity and then for their exact markup.
 */
using Cranksprint.Framework;

namespace Cranksprint.Tests.Framework;

public sealed class LoggerTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The forced message appears in every row, even at None, while the plain one is already
    /// dropped at ErrorsAndWarnings.
    /// </summary>
    [Theory]
    [InlineData(Verbosity.Verbose, "verbose log forced warning error")]
    [InlineData(Verbosity.Normal, "log forced warning error")]
    [InlineData(Verbosity.ErrorsAndWarnings, "forced warning error")]
    [InlineData(Verbosity.Errors, "forced error")]
    [InlineData(Verbosity.None, "forced")]
    public void Verbosity_decides_what_is_written(Verbosity verbosity, string expected)
    {
        (A.verbosity, A.stripHtmlTags) = (verbosity, true);

        A.Verbose("verbose");
        A.Log("log");
        A.LogForce("forced");
        A.Warning("warning");
        A.Error("error");
        // The condition holds, so no row expects a line from it.
        A.Assert(true, "only in a test build");

        Assert.Equal(expected, string.Join(' ', _test.Lines.Select(line => line.Message)));
    }

    [Fact]
    public void Lines_are_decorated_from_the_outside_in()
    {
        A.Editor.Log("M", "S", aColor: "ff0000");
        A.Important.High("M", "S");

        // The subject gets its own colour inside the message, and the channel's decoration is
        // wrapped around that. The star of the second line stands before the message in tags of
        // its own.
        Assert.Equal(
            [
                "<color=#ff0000>[Editor] <color=#6b854a>S</color> ► M</color>",
                "<b><color=#f4c560><size=14>★ </size></color></b><size=14><b><color=#785814>S</color> ► M</b></size>",
            ],
            _test.Lines.Select(line => line.Message));
    }
}
