namespace Cranksprint.Tests;

/// <summary>
/// The entry point of the tests' own assembly, for the tests that need a process to end under them: the first argument
/// names the kind of process, and the rest go to it.
/// </summary>
internal static class TestProcess
{
    private static readonly Dictionary<string, Action<string[]>> Kinds = new()
    {
        [nameof(Platform.Storage.SavingProcess)] = Platform.Storage.SavingProcess.Run,
        [nameof(Desktop.Windowing.CoinFlightProcess)] = Desktop.Windowing.CoinFlightProcess.Run,
    };

    /// <summary>The assembly to start with dotnet.</summary>
    public static string Assembly => typeof(TestProcess).Assembly.Location;

    private static void Main(string[] arguments) => Kinds[arguments[0]](arguments[1..]);
}
