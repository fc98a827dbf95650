namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>Makes the mesh on its object flash while the rider is invulnerable.</summary>
public sealed class BicycleFlashElement : Component
{
    public required Material NormalMaterials { get; init; }

    public required Material FlashMaterials { get; init; }

    public void SetFlashMaterials() => Owner.Require<MeshRenderer>().Material = FlashMaterials;

    public void SetNormalMaterial() => Owner.Require<MeshRenderer>().Material = NormalMaterials;
}
