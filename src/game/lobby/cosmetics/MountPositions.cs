namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>Where a horn of one type sits on a bicycle.</summary>
public readonly record struct KlaxonPosition(
    Transform Parent, KlaxonType Type, Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale);

/// <summary>Where a speedometer of one type sits on a bicycle.</summary>
public readonly record struct SpeedometerPosition(
    Transform Parent, SpeedometerType Type, Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale);
