namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>Chooses the source that drives the rider, from those that the scene holds.</summary>
public sealed class InputHandlerSystem : Component
{
    public IInputHandler GetHandler() =>
        World.Find<MergedInputHandler>() ?? World.Find<InputHandler>() ?? (IInputHandler)World.Require<InputHandlerMobile>();
}
