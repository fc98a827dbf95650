using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

/// <summary>Hands out the units' materials in turn, going on from one track to the next.</summary>
public sealed class SignageMaterialsPool : Component
{
    private int _currentIndex = -1;

    public required IReadOnlyList<Material> UnitMaterials { get; init; }

    public bool TryGetNextMaterial([NotNullWhen(true)] out Material? material)
    {
        material = UnitMaterials.Count == 0 ? null : UnitMaterials[_currentIndex = (_currentIndex + 1) % UnitMaterials.Count];
        return material is not null;
    }
}
