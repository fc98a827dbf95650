namespace Cranksprint.Gameplay.Race.Rivals;

public interface IEnemyBicycle
{
    event EventHandler<EnemyContactArgs>? Contact;

    void RotateWheels();
}

/// <summary>A riding rival's bicycle. It sits on the object with the colliders, and says what has hit them.</summary>
public sealed class EnemyBicycle : Component, IEnemyBicycle
{
    private INewEnemy _enemy = null!;

    public event EventHandler<EnemyContactArgs>? Contact;

    /// <summary>The object that holds the rival, itself or below it.</summary>
    public required SceneObject EnemySystem { get; init; }

    /// <summary>Each turns about its own x axis. A vehicle may have two at the front.</summary>
    public required IReadOnlyList<Transform> Wheels { get; init; }

    public bool IsWheelRotationEnabled { get; init; } = true;

    public float Speed { get; init; } = 20f;

    public float WheelRadius { get; init; } = 0.5f;

    public void RotateWheels()
    {
        var degrees = Time.Delta * Speed / WheelRadius * Scalar.ToDegrees;
        for (var i = 0; IsWheelRotationEnabled && i < Wheels.Count; i++)
        {
            Wheels[i].Rotate(Vector3.UnitX, degrees);
        }
    }

    protected override void OnCreate() => _enemy = EnemySystem.Get<INewEnemy>() ?? EnemySystem.RequireBelow<INewEnemy>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Knock)
        {
            Report(EnemyContactType.Player);
        }
    }

    protected override void OnCollisionBegin(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.KilledByPlayer when other.Owner.Layer == Layers.Rival: Report(EnemyContactType.Domino); break;
            case Tags.AbilitySpike: Report(EnemyContactType.Ability_Spike); break;
            case Tags.Tree: Report(EnemyContactType.Tree); break;
            case Tags.Danger: Report(EnemyContactType.Danger); break;
        }
    }

    private void Report(EnemyContactType type) => Contact?.Invoke(this, new EnemyContactArgs(_enemy, type));
}
