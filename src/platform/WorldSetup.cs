namespace Cranksprint.Platform;

/// <summary>What a host decides about a world before it starts.</summary>
public sealed record WorldSetup
{
    public Content Content { get; init; } = new();

    public ServiceSet Services { get; init; } = new();

    public Store Store { get; init; } = new();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public bool IsTestBuild { get; init; }

    /// <inheritdoc cref="World.IsDrawn"/>
    public bool IsDrawn { get; init; }
}
