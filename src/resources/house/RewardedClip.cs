/*
 * Stages a short animated ad whose whole picture follows from the time left. Build lays the
 * backdrop, constructs the widgets, shows the first moment and hands ShowTimeLeft to the HouseClip
 * as its callback. That method turns the time into a progress from 0 to 1, from which it places
 * rider, shadow, logo, countdown and coins. PathAt serves both rider and coins, which is what
 * makes them meet.
 */
using Cranksprint.Platform.Services;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Loading;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.House;

/// <summary>The rewarded video: the rider takes a run-up, back-flips through an arc of coins, and lands as the time runs out.</summary>
internal sealed class RewardedClip
{
    private const float GroundY = -400f;
    private const float RiderScale = 0.62f;

    /// <summary>From the tyres' bottom to the point that the rider turns about, before scaling.</summary>
    private const float RiderMiddle = 330f;
    private const float JumpHeight = 430f;
    private const int CoinCount = 9;

    // Moments of the clip, as fractions of its length.
    private const float Arrival = 0.2f;
    /// <summary>
    /// Must not come before Arrival: the coins are timed to meet a rider who already stands at x =
    /// 0.
    /// </summary>
    private const float TakeOff = 0.3f;
    /// <summary>
    /// After this the rider rolls on along the ground for the remaining 22% of the clip.
    /// </summary>
    private const float Landing = 0.78f;
    private const float PopLength = 0.1f;

    private readonly Widget _logo;
    private readonly Widget _rider;
    private readonly Widget _shadow;
    private readonly (Sprite Coin, Sprite Sparkle)[] _coins;
    private readonly Sprite _ring;
    private readonly Label _countdown;

    private RewardedClip(Widget screen, HouseAd ad)
    {
        LoadingScreen.AddLayer(screen, "loading_woods", height: 480, y: GroundY + 400f, speed: 220f);
        LoadingScreen.AddLayer(screen, "loading_road", height: 620, y: GroundY - 110f, LoadingScreen.RoadSpeed);
        screen.Put("Lawn", new ColorBox { Color = Color.Hex(0x33953F), Height = 120 }, y: GroundY - 450f).FullWidth();
        _logo = screen.Image("logo", 520, 383, y: 590f);
        _shadow = screen.Image("dot", 380, 40, y: GroundY, tint: Theme.Ink with { A = 0.25f });
        _rider = screen.Group("Rider");
        _rider.Transform.LocalScale = new Vector3(RiderScale);
        // Sets the wheels RiderMiddle below the group's origin, so that turning the group flips
        // the rider about the middle and not about the tyres.
        LoadingScreen.AddBicycle(_rider, x: -180f, groundY: -RiderMiddle);
        _coins = [.. Enumerable.Range(0, CoinCount).Select(_ => (screen.Icon("coin", 104), screen.Icon("sparkle", 150, tint: Theme.Gold)))];
        ad.TipCard(screen, y: -740f);

        var timer = screen.Icon("dot", 116, tint: Theme.Ink).Pin(Side.TopLeft, 90f, -90f);
        _ring = timer.Icon("ring", 104, tint: Theme.Gold);
        _ring.Fill = SpriteFill.Clockwise;
        _countdown = timer.Text(Theme.OnDark with { Size = 52f }, width: 70);
        screen.Owner.Add(new AudioSource { Clip = Tunes.Jingle, PlaysOnEnable = true, IgnoresListenerPause = true, Volume = 0.6f });
    }

    public static HouseClip Build(Widget screen, HouseAd ad)
    {
        var close = ad.Backdrop(screen, raysY: 200f);
        var clip = new RewardedClip(screen, ad);
        // Poses everything at progress 0, since the constructor leaves rider and coins unplaced.
        clip.ShowTimeLeft(1f, 1f);
        return new HouseClip(close, clip.ShowTimeLeft);
    }

    /// <summary>
    /// A parabola that is 0 at both ends and peaks halfway: 4 x 430 x 0.5 x 0.5 = 430. It relies on
    /// InverseLerp staying within 0 to 1, or the rider would sink below the road outside the jump.
    /// </summary>
    private static float HeightAt(float progress)
    {
        var flight = Scalar.InverseLerp(TakeOff, Landing, progress);
        return 4f * JumpHeight * flight * (1f - flight);
    }

    /// <summary>
    /// The path of the rider's middle, hence the scaled RiderMiddle: on the ground y is -400 + 330
    /// x 0.62, about -195.
    /// </summary>
    private static Vector3 PathAt(float progress, float x) => new(x, GroundY + (RiderMiddle * RiderScale) + HeightAt(progress), 0f);

    /// <summary>
    /// Keeps no progress of its own between calls. The length must not be zero, as progress divides
    /// by it.
    /// </summary>
    private void ShowTimeLeft(float secondsLeft, float length)
    {
        var progress = 1f - (secondsLeft / length);
        _ring.FillAmount = 1f - progress;
        // Rounds up, so 2.3 s shows 3, and holds at 1 so that 0 is not shown.
        _countdown.Text = $"{Math.Max(MathF.Ceiling(secondsLeft), 1f)}";
        _logo.Transform.LocalScale = new Vector3(Ease.OutBack.At(Scalar.InverseLerp(0f, Arrival, progress)));

        var x = float.Lerp(-700f, 0f, Ease.OutCubic.At(Scalar.InverseLerp(0f, Arrival, progress)));
        _rider.Transform.LocalPosition = PathAt(progress, x);
        _rider.Turned(360f * Ease.InOutSine.At(Scalar.InverseLerp(TakeOff, Landing, progress)));
        _shadow.Transform.LocalPosition = new Vector3(x, GroundY, 0f);
        // Shrinks to half its size at the top of the jump.
        _shadow.Transform.LocalScale = new Vector3(1f - (0.5f * HeightAt(progress) / JumpHeight));
        for (var i = 0; i < CoinCount; i++)
        {
            // Spreads the coins evenly over the flight, half a step in from each end: of nine, the
            // first is taken at about 0.33, the fifth at 0.54, the jump's peak.
            var takenAt = float.Lerp(TakeOff, Landing, (i + 0.5f) / CoinCount);
            ShowCoin(_coins[i].Coin, _coins[i].Sparkle, takenAt, progress, LoadingScreen.RoadSpeed * length);
        }
    }

    /// <summary>A coin waits on the rider's path, and bursts into a sparkle just ahead of the rider.</summary>
    private static void ShowCoin(Sprite coin, Sprite sparkle, float takenAt, float progress, float roadLength)
    {
        // Runs from 0 to 1 over PopLength, centred on takenAt: 0 until 0.05 before it, 0.5 at it,
        // 1 from 0.05 after.
        var pop = Scalar.InverseLerp(0f, PopLength, progress - takenAt + (PopLength / 2f));
        // The height is fixed at the rider's height at takenAt, while x slides left with the road
        // and reaches 0 at that very moment.
        coin.Transform.LocalPosition = sparkle.Transform.LocalPosition = PathAt(takenAt, (takenAt - progress) * roadLength);
        // The coin is gone at pop 0.5, just when the sparkle's sine is at its fullest; by 1 the
        // sparkle has vanished too.
        coin.Transform.LocalScale = new Vector3(Math.Max(1f - (2f * pop), 0f));
        sparkle.Transform.LocalScale = new Vector3(MathF.Sin(pop * MathF.PI));
    }
}
