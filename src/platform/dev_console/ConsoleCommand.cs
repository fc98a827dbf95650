namespace Cranksprint.Platform.DevConsole;

/// <summary>An entry of the console's command list. Its members marked with <see cref="OptionAttribute"/> are shown under it.</summary>
public abstract class ConsoleCommand(string path)
{
    public string Path { get; } = path;

    /// <summary>False for a command that is only a row of buttons.</summary>
    public bool CanExecute => GetType().GetMethod(nameof(Execute))?.DeclaringType != typeof(ConsoleCommand);

    public virtual void Execute()
    {
    }
}

/// <summary>Shows a property (an integer, a float or a flag) as an editable value, or a method as a button.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category = "Action", string? displayName = null) : Attribute
{
    public string Category { get; } = category;

    /// <summary>The member's own name when none is given.</summary>
    public string? DisplayName { get; } = displayName;

    public int Least { get; init; } = int.MinValue;

    public int Most { get; init; } = int.MaxValue;
}
