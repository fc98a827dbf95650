namespace Cranksprint.Gameplay.Lobby.Podium;

/// <summary>A turn, in Euler degrees, that a character rig adds to one of its bones.</summary>
public sealed record HumanBoneOffset(string Bone, Vector3 RotationOffset, bool Active);
