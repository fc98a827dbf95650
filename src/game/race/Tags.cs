/*
 * Gathers the tag texts as compile-time constants, so a mistyped name fails to compile and the
 * tags can serve as case labels. Changing a value means changing the same text wherever the tracks
 * carry it.
 */
namespace Cranksprint.Gameplay.Race;

/// <summary>The tags that the tracks and the rules agree on.</summary>
public static class Tags
{
    public const string Terrain = "Terrain";
    public const string Ramp = "Ramp";
    public const string Tree = "Tree";
    public const string Danger = "Danger";
    public const string FinishPlate = "FinishPlate";
    public const string FinishGateTrigger = "FinishGateTrigger";
    public const string FinishZone = "FinishZone";
    public const string RockShake = "RockShake";
    /// <summary>
    /// The text has an underscore that the constant's name lacks.
    /// </summary>
    public const string AbilitySpike = "Ability_Spike";
    public const string KilledByPlayer = "KilledByPlayer";
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string PlayerStartPosition = "PlayerStartPosition";
    public const string PlayerStartPositionFast = "PlayerStartPositionFast";
    public const string MainCamera = "MainCamera";
}
