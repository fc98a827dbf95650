namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>Pairs the sphere with a simulated handlebar. The bar is posed by the bicycle instead, so this has no effect.</summary>
public sealed class SteeringWheelSimulator : Component
{
    public required Body SphereRigidBody { get; init; }

    public required Body SteeringWheelRigidBody { get; init; }
}
