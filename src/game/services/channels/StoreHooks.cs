namespace Cranksprint.Gameplay.Services.Channels;

/// <summary>Keeps the place of the publisher's marketing tools, which this game does not have.</summary>
public sealed class YingXiaoDebugButton : Component
{
    public void OpenDebug()
    {
    }
}

/// <summary>Keeps the place of a rate-us prompt; the game's own hook is <see cref="GameRater"/>.</summary>
public sealed class RaterScript : Component;

/// <inheritdoc cref="RaterScript"/>
public sealed class AndroidRateUs : Component;
