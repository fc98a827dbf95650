/*
 * Makes its whole stock of auras when it is created, all of them hidden, and lends them in turn;
 * nothing is handed back, so a borrower hides its aura itself or leaves that to HideAll.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>The glows that the magnet wraps its rivals in.</summary>
public sealed class MagnetAuraPool : Component
{
    private readonly List<SceneObject> _auras = [];
    private readonly RoundRobin _turn = new();

    public required Template Aura { get; init; }

    public int Capacity { get; init; } = 3;

    /// <summary>
    /// False only while the stock is empty.
    /// </summary>
    public bool TryGetAura([NotNullWhen(true)] out SceneObject? aura) => (aura = _auras.Count > 0 ? _turn.Next(_auras) : null) is not null;

    public void HideAll() => _auras.ForEach(aura => aura.SetActive(false));

    protected override void OnCreate()
    {
        for (var i = 0; i < Capacity; i++)
        {
            _auras.Add(Aura.Create(Transform, aura => aura.SetActive(false)));
        }
    }
}
