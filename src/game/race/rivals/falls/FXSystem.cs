/*
 * Plays one particle system each time the money system reports a payment for a destroyed rival,
 * and only while this component is enabled.
 */
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.Race.Rivals.Falls;

/// <summary>Bursts into coins whenever a knock pays.</summary>
public sealed class FXSystem : Component
{
    private IMoneySystem _moneySystem = null!;

    public required ParticleSystem FXPlayer_MoneyByEnemy { get; init; }

    protected override void OnCreate() => _moneySystem = World.Require<IMoneySystem>();

    protected override void OnEnable() => _moneySystem.TakeMoneyByEnemyDestroy += Burst;

    protected override void OnDisable() => _moneySystem.TakeMoneyByEnemyDestroy -= Burst;

    /// <summary>
    /// The payment's details are not read, so the burst is the same for each one.
    /// </summary>
    private void Burst(object? sender, TakeMoneyByEnemyDestroyArgs pay) => FXPlayer_MoneyByEnemy.Play();
}
