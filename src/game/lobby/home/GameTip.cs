using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>A line of text that appears at once and fades away, even while the game is paused.</summary>
public sealed class GameTip : Component
{
    private const float FadeSeconds = 2f;

    private readonly TweenSlot _fade = new();

    public static GameTip instance => World.Require<GameTip>();

    public required Label InfoText { get; init; }

    public void ShowTip(string text)
    {
        InfoText.Text = text;
        _fade.Play(InfoText.DoAlpha(1f, 0f, FadeSeconds)).SetEase(Ease.InOutQuad).SetUnscaled();
    }

    protected override void OnCreate() => InfoText.Alpha = 0f;
}
