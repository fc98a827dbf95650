namespace Cranksprint.Resources.Data;

/// <summary>The remote values that hold unless a profile overrides them. They switch the whole game on.</summary>
public static class RemoteDefaults
{
    public static IReadOnlyDictionary<string, string> Values { get; } = DataFile.Read<Dictionary<string, string>>("remote_defaults.json");
}
