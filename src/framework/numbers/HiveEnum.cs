namespace Cranksprint.Framework.Numbers;

/// <summary>The names and values of enumerations.</summary>
public static class HiveEnum
{
    /// <summary>Takes only an exact name: no number, no other letter case.</summary>
    public static T Parse<T>(string aValue)
        where T : struct, Enum => Enum.IsDefined(typeof(T), aValue)
        ? Enum.Parse<T>(aValue)
        : throw new ArgumentException($"\"{aValue}\" is not a {typeof(T).Name}.", nameof(aValue));

    /// <summary>In ascending order of their numbers.</summary>
    public static T[] GetValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static string[] GetStringValues<T>()
        where T : struct, Enum => Array.ConvertAll(GetValues<T>(), value => value.ToString());
}
