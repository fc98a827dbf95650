namespace Cranksprint.Framework.States;

/// <summary>One state of an agent, on an object of its own that is active only while the state is current.</summary>
public class HiveFsmState : Component
{
    /// <summary>Once, with the agent's object.</summary>
    public virtual void Create(SceneObject aOwner)
    {
    }

    public virtual void Enter()
    {
    }

    /// <summary>Each frame while it is current.</summary>
    public virtual void Execute()
    {
    }

    public virtual void Exit()
    {
    }
}
