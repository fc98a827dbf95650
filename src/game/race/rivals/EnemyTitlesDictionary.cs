namespace Cranksprint.Gameplay.Race.Rivals;

public interface IEnemyTitle
{
    /// <summary>The name of a sprite.</summary>
    string FlagImage { get; }

    string Nickname { get; }
}

public sealed record EnemyTitle(string Nickname, string FlagImage) : IEnemyTitle;

public interface IEnemyTitlesDictionary
{
    IEnemyTitle? GetRandomTitle();
}

/// <summary>The nicknames and flags that rivals ride under.</summary>
public sealed class EnemyTitlesDictionary : Component, IEnemyTitlesDictionary
{
    public required IReadOnlyList<EnemyTitle> EnemyTitiles { get; init; }

    public IEnemyTitle? GetRandomTitle() => EnemyTitiles.Count == 0 ? null : World.Random.Pick(EnemyTitiles);
}
