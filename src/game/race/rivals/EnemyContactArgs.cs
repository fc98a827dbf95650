namespace Cranksprint.Gameplay.Race.Rivals;

public enum EnemyContactType
{
    Undefined,

    /// <summary>The rider rode into the rival.</summary>
    Player,

    /// <summary>A bicycle that the rider had knocked away hit the rival.</summary>
    Domino,
    Tree,
    Danger,
    Ability_Spike,
}

public sealed record EnemyContactArgs(INewEnemy Enemy, EnemyContactType ContactType);
