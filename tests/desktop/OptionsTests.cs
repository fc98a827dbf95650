/*
 * Runs Options.Run on argument lists without starting a game, as the play callback is the test's
 * own. Wrong arguments must give exit code 2 and one error line with a hint, and right ones must
 * reach the callback as an Options value.
 */
using Cranksprint.Desktop;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Tests.Desktop;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--language Klingon", "English")]
    [InlineData("--language 3", "English")]
    [InlineData("--language", "--language")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 99999x960", "540x960")]
    [InlineData("--profile ", "folder")]
    public void A_wrong_option_gives_one_helpful_line_and_exit_code_2(string arguments, string hint)
    {
        var errors = new StringWriter();

        // The callback throws, so an argument that was wrongly let through fails the test.
        var exitCode = Options.Run(arguments.Split(' '), errors, _ => throw new InvalidOperationException("The game started."));

        Assert.Equal(2, exitCode);
        Assert.Contains(hint, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_options_reach_the_game_and_its_exit_code_comes_back()
    {
        var given = new List<Options>();
        int Play(Options options)
        {
            given.Add(options);
            return 7;
        }

        Assert.Equal(7, Options.Run([], TextWriter.Null, Play));
        // The language is written in mixed case on purpose: it must still be found.
        Options.Run("--profile here --language eNGLISH --size 414x896 --debug".Split(' '), TextWriter.Null, Play);

        // With no arguments the default folder is filled in, while language and size stay null.
        Assert.Equal(new Options(Profile.DefaultFolder, Language: null, Size: null, IsDebug: false), given[0]);
        Assert.Equal(new Options("here", LanguageId.English, new WindowSize(414, 896), IsDebug: true), given[1]);
    }
}
