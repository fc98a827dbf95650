namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>The publisher's exit dialog and its page of more games.</summary>
public sealed class PayManager : ComponentSingleton<PayManager, PayBase>
{
    public bool IsSupportExit() => mInterface.IsSupportExit();

    public void OpenExitGame() => mInterface.OpenExitGame();

    public void OpenMoreGame() => mInterface.OpenMoreGame();

    protected override PayBase CreateAndroid() => new PayAndroid();
}

/// <summary>The platform side of <see cref="PayManager"/>.</summary>
public class PayBase : PlatformBase
{
    public virtual bool IsSupportExit() => true;

    public virtual void OpenExitGame()
    {
    }

    public virtual void OpenMoreGame()
    {
    }
}

/// <summary>The publisher's own pages, through its bridge.</summary>
public sealed class PayAndroid : PayBase
{
    public override bool IsSupportExit() => AndroidBridge.CallFun<bool>("isSupportExit");

    public override void OpenExitGame() => AndroidBridge.CallFun("openExitGame");

    public override void OpenMoreGame() => AndroidBridge.CallFun("openMoreGame");
}
