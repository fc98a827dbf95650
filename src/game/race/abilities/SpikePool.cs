/*
 * Creates its spikes up front and lends them in turn, with none handed back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>The stock of spikes, used in turn.</summary>
public sealed class SpikePool : Component
{
    private readonly List<Spike> _spikes = [];
    private readonly RoundRobin _turn = new();

    public required Template<Spike> Spike { get; init; }

    /// <summary>
    /// A wave of ten rows takes 0 + 2 + ... + 18 = 90 spikes, so 152 covers one without reuse.
    /// </summary>
    public int Capacity { get; init; } = 152;

    public bool TryGetSpike([NotNullWhen(true)] out Spike? spike) => (spike = _spikes.Count > 0 ? _turn.Next(_spikes) : null) is not null;

    protected override void OnCreate()
    {
        for (var i = 0; i < Capacity; i++)
        {
            _spikes.Add(Spike.Create(Transform));
        }
    }
}
