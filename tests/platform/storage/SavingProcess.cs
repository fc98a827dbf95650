namespace Cranksprint.Tests.Platform.Storage;

/// <summary>A process of its own that saves without a pause until it is killed.</summary>
internal static class SavingProcess
{
    /// <summary>Every save has the same number under all of these.</summary>
    public static readonly string[] Keys = [.. Enumerable.Range(0, 500).Select(number => $"key{number}")];

    /// <param name="arguments">The profile's folder.</param>
    public static void Run(string[] arguments)
    {
        using var profile = Profile.Open(arguments[0], Console.Error.WriteLine);
        using var world = new World(new WorldSetup { Store = profile.Store });

        // Should the test itself be ended, nobody is left to kill this process.
        var orphaned = Task.Run(Console.In.Read);
        var first = profile.Store.GetInt(Keys[0]) + 1;
        for (var round = first; !orphaned.IsCompleted; round++)
        {
            Array.ForEach(Keys, key => profile.Store.SetInt(key, round));
            profile.Store.Save();
            world.Advance(Time.Step);
            Thread.Yield();
        }
    }
}
