/*
 * Shows the offered model on a stand, with its texts and buttons, and raises an event for each
 * button without deciding anything itself. The selecting methods all end in Present, which sets
 * the texts, the claim button and the model. OnShow then resets what the last showing left behind,
 * and PlayClaimEffect runs once the reward is granted.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Presents the bicycle or speedometer on offer, with a claim button and a late No thanks.</summary>
public sealed class SpecialOfferView : LobbyPopupView
{
    private const float ClaimPopSeconds = 0.25f;

    private readonly TweenSlot _claimPop = new();

    public event Action? EventClaim;

    public event Action? EventNoThanks;

    public required FadingButton BtnClaimRef { get; init; }

    public required FadingButton BtnNoThanksRef { get; init; }

    public required Label LblSpecialOffer { get; init; }

    /// <summary>Pops up once the offer has been taken.</summary>
    public required Sprite SprClaimRef { get; init; }

    public required ParticleSystem EffectRef { get; init; }

    public required ModelStand Stand { get; init; }

    public required Func<CycleId, Template> BicyclesObjects { get; init; }

    public required Func<SpeedometerType, Template> SpeedometersObjects { get; init; }

    /// <summary>A bicycle's handlebar, with a <see cref="SteeringGaugeModel"/>.</summary>
    public required Func<CycleId, Template> SpeedometersWithSteering { get; init; }

    public void SelectBicycleByType(BicycleUnlock record) =>
        Present(BicyclesObjects(record.BicycleType), TextLoader.Get(TextId.SpecialOffer), TextLoader.GetByKey("OfferTry"));

    public void SelectSpeedometer(SpeedometerType type) => PresentSpeedometer(SpeedometersObjects(type));

    /// <summary>
    /// The template is chosen by bicycle, so the speedometer type has to be set afterwards on the
    /// gauge inside the object that the stand returns.
    /// </summary>
    public void SelectSpeedometer(SpeedometerType type, CycleId bicycleType) =>
        PresentSpeedometer(SpeedometersWithSteering(bicycleType)).RequireBelow<SteeringGaugeModel>().SetType(type);

    public void PlayClaimEffect()
    {
        // The sprite is inactive since OnShow, so it is switched on before it grows from nothing
        // to full size; OutBack carries it slightly past full size before it settles.
        SprClaimRef.Owner.SetActive(true);
        EffectRef.Play();
        _claimPop.Play(SprClaimRef.DoScale(Vector3.Zero, Vector3.One, ClaimPopSeconds)).SetEase(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda reads the event at the moment of the click, so listeners added after creation
        // are heard, and a click without listeners does nothing.
        OnClick(BtnClaimRef.Trigger, () => EventClaim?.Invoke());
        OnClick(BtnNoThanksRef.Trigger, () => EventNoThanks?.Invoke());
    }

    protected override void OnShow()
    {
        base.OnShow();
        BtnNoThanksRef.Caption = TextLoader.Get(TextId.NoThanks);
        // Hidden at once, not faded, so that No thanks is not seen before the controller's delay
        // has passed.
        BtnNoThanksRef.ShowAtOnce(false);
        SprClaimRef.Owner.SetActive(false);
    }

    private SceneObject PresentSpeedometer(Template model) =>
        Present(model, TextLoader.GetByKey("OfferUnlock"), TextLoader.GetByKey("OfferUnlock"));

    private SceneObject Present(Template model, string title, string claim)
    {
        LblSpecialOffer.Text = title;
        BtnClaimRef.Caption = claim;
        // Availability of the video is checked at selection, not at showing. The controller hides
        // this button when an offer ends, and a new selection is what brings it back.
        BtnClaimRef.Show(YALTAdsManager.isRewardedAvailable(YALTAdsManager.dj_mfzs));
        return Stand.Show(model);
    }
}
