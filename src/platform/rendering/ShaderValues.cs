namespace Cranksprint.Platform.Rendering;

/// <summary>Named numbers that the rules set and any material may follow (see <see cref="Material.GlowStrength"/>).</summary>
public static class ShaderValues
{
    /// <summary>0 until it is set.</summary>
    public static float Get(string name) => World.Shared<Table>().GetValueOrDefault(name);

    public static void Set(string name, float value) => World.Shared<Table>()[name] = value;

    private sealed class Table : Dictionary<string, float>;
}
