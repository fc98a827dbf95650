using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

public enum UpgradeButtonKind
{
    MaxSpeed = 0,
    Steering = 1,
    ExtraBonus = 2,
}

/// <summary>The card of one upgrade: its gain, its next grade, and its price in coins or as a video.</summary>
public sealed class UpgradeButtonView : UIElement
{
    private const float DisabledAlpha = 0.65f;

    private int _cost;
    private bool _isAllowed;
    private bool _isVideoRequired;
    private bool _isVideoReady;

    public event Action<UpgradeButtonKind>? EventClick;

    public required UIButtonTrigger ButtonRef { get; init; }

    public required Sprite BackgroundRef { get; init; }

    public required Sprite IconRef { get; init; }

    public required Label CaptionRef { get; init; }

    public required Label ValueRef { get; init; }

    public required Label LevelRef { get; init; }

    /// <summary>Carries the coin or video icon too.</summary>
    public required Label CostRef { get; init; }

    /// <summary>Holds <see cref="LevelRef"/>.</summary>
    public required Widget LevelBgRef { get; init; }

    /// <summary>Holds <see cref="CostRef"/>.</summary>
    public required Widget CostBgRef { get; init; }

    public required IReadOnlyDictionary<UpgradeButtonKind, KindItem> Kinds { get; init; }

    public required string CoinsIconSpriteName { get; init; }

    public required string AdIconSpriteName { get; init; }

    public UpgradeButtonKind Kind { get; private set; }

    /// <summary>A grade that costs a video can only be had while one is ready.</summary>
    public bool IsEnabled => _isAllowed && (!_isVideoRequired || _isVideoReady);

    /// <summary>The rewarded placement that pays for this kind.</summary>
    public string Place => Kind switch
    {
        UpgradeButtonKind.MaxSpeed => YALTAdsManager.fast_mfzs,
        UpgradeButtonKind.Steering => YALTAdsManager.buff_mfzs,
        _ => YALTAdsManager.level_up_mfzs,
    };

    public UpgradeButtonView SetKind(UpgradeButtonKind kind) => Change(() =>
    {
        Kind = kind;
        (IconRef.SpriteName, BackgroundRef.SpriteName) = Kinds[kind];
    });

    public UpgradeButtonView SetTitle(string title) => Change(() => CaptionRef.Text = title);

    public UpgradeButtonView SetValue(string value) => Change(() => ValueRef.Text = value);

    public UpgradeButtonView SetLevel(int level) => Change(() => LevelRef.Text = level.ToString());

    public UpgradeButtonView SetCost(int cost) => Change(() => _cost = cost);

    public UpgradeButtonView SetRewardedRequired(bool isRequired) => Change(() => _isVideoRequired = isRequired);

    /// <summary>Only this looks whether a video is ready, so it comes last.</summary>
    public UpgradeButtonView SetEnable(bool isAllowed) => Change(() =>
    {
        _isAllowed = isAllowed;
        _isVideoReady = isAllowed && _isVideoRequired && YALTAdsManager.isRewardedAvailable(Place);
    });

    protected override void OnCreate() => ButtonRef.EventClick += () =>
    {
        if (IsEnabled)
        {
            EventClick?.Invoke(Kind);
        }
    };

    private UpgradeButtonView Change(Action change)
    {
        change();
        Alpha = IsEnabled ? 1f : DisabledAlpha;
        LevelBgRef.Owner.SetActive(IsEnabled);
        CostBgRef.Owner.SetActive(IsEnabled);
        CostRef.Text = _cost == 0 ? World.Require<TextLoader>().GetByKey("FreeUpgrade") : CoinText.Grouped(_cost);
        CostRef.IconName = _cost != 0 ? CoinsIconSpriteName : _isVideoRequired ? AdIconSpriteName : "";
        return this;
    }

    /// <summary>The sprites of one kind.</summary>
    public sealed record KindItem(string SpriteName, string BackgroundName);
}
