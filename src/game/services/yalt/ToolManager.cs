namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>The device's plain vibration.</summary>
public sealed class ToolManager : ComponentSingleton<ToolManager, ToolBase>
{
    public void ShockPhone() => mInterface.ShockPhone();

    protected override ToolBase CreateAndroid() => new ToolAndroid();
}

/// <summary>The platform side of <see cref="ToolManager"/>.</summary>
public class ToolBase : PlatformBase
{
    public virtual void ShockPhone()
    {
    }
}

/// <summary>Vibration through the publisher's bridge.</summary>
public sealed class ToolAndroid : ToolBase
{
    public override void ShockPhone() => AndroidBridge.CallFun("shockPhone");
}
