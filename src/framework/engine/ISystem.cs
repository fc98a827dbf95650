namespace Cranksprint.Framework.Engine;

/// <summary>A member of a scenario. Which passes reach it depends on the role interfaces below that it also implements.</summary>
public interface ISystem
{
    void AddedToEngine();

    void RemovedFromEngine();
}

public interface IInitializeSystem
{
    void Initialize();
}

public interface IDeinitializeSystem
{
    void Deinitialize();
}

/// <summary>Runs each frame.</summary>
public interface IExecuteSystem
{
    void Execute();
}

/// <summary>Runs each physics step.</summary>
public interface IExecuteFixedSystem
{
    void ExecuteFixed();
}

public interface ICleanupSystem
{
    void Cleanup();
}

public interface IEnableSystem
{
    void Enable();
}

public interface IDisableSystem
{
    void Disable();
}

public interface IResetSystem
{
    void Reset();
}
