namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>Keeps the video button on its object out of sight until a video is available; from then on it stays.</summary>
public sealed class ButtonAdsAvailable : Component
{
    private const float PollSeconds = 2f;

    private float _sincePoll = PollSeconds;

    public required string Place { get; init; }

    public bool EnableCheck { get; set; } = true;

    /// <summary>A container that comes and goes with the button.</summary>
    public Widget? ConnectInteractableRoot { get; init; }

    public bool Interactable
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            SetShown(Owner.Require<Widget>(), value);
            SetShown(ConnectInteractableRoot, value);
            if (value)
            {
                YALTAdsManager.OnShowRewardedVideoBtn(Place);
                EnableCheck = false;
            }
        }
    } = true;

    protected override void OnCreate() => Interactable = !EnableCheck;

    protected override void OnFrame()
    {
        if (!EnableCheck || Place.Length == 0)
        {
            return;
        }

        _sincePoll += Time.Delta;
        if (_sincePoll >= PollSeconds)
        {
            _sincePoll = 0f;
            Interactable = YALTAdsManager.isRewardedAvailable(Place);
        }
    }

    private static void SetShown(Widget? widget, bool isShown)
    {
        widget?.Alpha = isShown ? 1f : 0f;
        widget?.IsInteractive = isShown;
    }
}
