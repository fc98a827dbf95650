/*
 * Builds a track's coins and gift boxes as two groups of scene objects. Add walks the given ground
 * points, lifts each to its height and lets AddCoin or AddGiftBox fit it with a model, a trigger
 * sphere and its pickup component; the systems that manage a group are added after its members.
 * Coins share one material and the meshes that Mint makes once, when the class is first used.
 * Boxes are moved by Hover, which works on the model alone.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.Pickups;

/// <summary>A track's coins and gift boxes.</summary>
public static class PickupObjects
{
    private const float CoinHeight = 0.8f;
    /// <summary>
    /// Twice the radius of the drawn coin, so a near miss still counts. Equal to CoinHeight, it
    /// makes the sphere just touch the ground.
    /// </summary>
    private const float CoinReach = 0.8f;
    private const float GiftHeight = 1f;
    private const float GiftSize = 1.6f;
    private const float GiftReach = 1.2f;

    /// <summary>Each coin of a row is turned this much further than the last, so that a glint runs along it.</summary>
    private const float CoinTwist = -20f;

    private static readonly Material CoinGold = new() { Shine = 0.5f, Glow = new Color(0.25f, 0.13f, 0f) };
    private static readonly Mesh CoinMesh = Mint(sides: 14, isStamped: true);
    /// <summary>
    /// Eight plain sides, without the stamp, which is too small to be seen from afar.
    /// </summary>
    private static readonly DetailLevel[] FarCoin = [new(25f, Mint(sides: 8, isStamped: false))];

    private static readonly ParticleStyle GiftGlitter = new()
    {
        Loops = true,
        IsLocal = true,
        IsPrewarmed = true,
        Rate = 12f,
        Capacity = 20,
        Extent = new Vector3(1.2f, 0.6f, 1.2f),
        Speed = (0.8f, 1.8f),
        Lifetime = (0.9f, 1.4f),
        Size = (0.3f, 0.6f),
        Palette = [Color.White, Brand.Gold],
        SizeOverLife = ParticleArt.Pop,
        Texture = ParticleArt.Twinkle,
    };

    /// <summary>Adds them to the scene that is being built. The points are on the ground.</summary>
    public static void Add(IEnumerable<Vector3> coinPoints, IEnumerable<Vector3> giftPoints)
    {
        var coins = new SceneObject("Coins") { Layer = Layers.Pickup };
        foreach (var point in coinPoints)
        {
            // The child is made before the children are counted, so the first coin has number 1
            // and is turned by -20 degrees. The counter has to be added after this loop, or it
            // would shift the numbers.
            AddCoin(coins.Child("Coin", point + (Vector3.UnitY * CoinHeight)), coins.Transform.Children.Count);
        }

        coins.Add<CoinSystem>();
        var counter = coins.Child("Coin counter");
        coins.Add(new CoinUI { CointCounterUI = counter, CoinText = counter.Add<Label>() });

        var gifts = new SceneObject("Gift boxes") { Layer = Layers.Pickup };
        foreach (var point in giftPoints)
        {
            AddGiftBox(gifts.Child("Gift box", point + (Vector3.UnitY * GiftHeight)));
        }

        gifts.Add<IRandomBoxContainer>();
        gifts.Add<RandomBoxContainer>();
    }

    private static void AddCoin(SceneObject coin, int number)
    {
        coin.Transform.Rotate(Vector3.UnitY, number * CoinTwist);
        coin.Add(new MeshRenderer { Mesh = CoinMesh, Coarser = FarCoin, Material = CoinGold });
        coin.Add(new SphereCollider { Radius = CoinReach, IsTrigger = true });
        coin.Add<Coin>();
    }

    private static void AddGiftBox(SceneObject box)
    {
        // The collider and the glitter belong to the box itself, so they stay in place while the
        // model moves.
        box.Add(new SphereCollider { Radius = GiftReach, IsTrigger = true });
        box.Add<RandomBox>();
        box.AddParticles("Glitter", GiftGlitter);

        // Hover overwrites the whole local pose on each frame. On the box itself it would wipe out
        // the box's place on the track, so the model gets its own object.
        var model = box.Child("Model");
        model.Transform.LocalScale = new Vector3(GiftSize);
        model.Add<Hover>();
        Showcase.AddGiftBox(model);
    }

    private static Mesh Mint(int sides, bool isStamped)
    {
        const float Radius = 0.4f;
        const float Rim = 0.06f;
        const float Face = 0.035f;
        var mesh = new MeshBuilder();
        // The two halves are the same shape turned to face opposite ways. They meet at the
        // outermost profile point, which has height 0.
        foreach (var facing in (ReadOnlySpan<float>)[90f, -90f])
        {
            using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitX, facing)))
            {
                var inner = Radius * 0.74f;
                // The profile climbs to 0.06 at the rim and falls to 0.035 at the face, so the
                // face is sunk. The disc has to use the same inner radius and height to close the
                // hole.
                mesh.Lathe([new(Radius, 0f), new(Radius * 0.9f, Rim), new(inner, Face)], Color.Hex(0xF5A000), sides);
                mesh.Disc(Face, inner, Color.Hex(0xFFC933), sides);
            }
        }

        // Twice Rim deep, so that one box through the middle shows on both faces, level with their
        // rims.
        return (isStamped ? mesh.Box(Vector3.Zero, new Vector3(0.08f, 0.34f, 2f * Rim), Color.Hex(0xC87400)) : mesh).Build();
    }

    /// <summary>Turns and bobs a gift box, so that it is not taken for an obstacle.</summary>
    private sealed class Hover : Component
    {
        private const float DegreesPerSecond = 100f;
        private const float BobHeight = 0.15f;
        private const float BobRate = 4f;

        /// <summary>
        /// Worked out from the clock and not added up, so uneven frames cause no drift and the
        /// boxes move in step. A turn takes 3.6 seconds and a bob about 1.6.
        /// </summary>
        protected override void OnFrame() => Transform.LocalPose = new Pose(
            Vector3.UnitY * BobHeight * MathF.Sin(Time.Now * BobRate), Turn.About(Vector3.UnitY, Time.Now * DegreesPerSecond));
    }
}
