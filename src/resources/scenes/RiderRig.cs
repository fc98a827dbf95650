/*
 * Builds the player's side of a race in two roots, one for input and one for the rider with its
 * two spheres and the camera. Add passes the results along: the front sphere's controller goes to
 * the rear sphere, and the player and both sphere transforms go to the camera. The FinishProcessor
 * must already be in the World. PackObjects and SoundObjects look up the camera and the sphere
 * made here, so they come later.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Steering;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models;

namespace Cranksprint.Resources.Scenes;

/// <summary>The player's side of a race: input, the sphere, the models and the camera. The root stands on the ground, facing +z.</summary>
internal static class RiderRig
{
    private const float SphereRadius = 0.5f;
    private const float SphereMass = 1f;
    /// <summary>
    /// Used twice, for where the rear sphere starts and for how far it follows behind. The two must
    /// agree, or the rear would start out of its place.
    /// </summary>
    private const float Wheelbase = 2f;

    /// <summary>A drag across a quarter of the screen is full lock.</summary>
    private const float DragSensitivity = 0.00025f;

    /// <summary>How near the thrown bicycle and body may come to the camera that watches them.</summary>
    private const float CrashGuardRadius = 1f;

    /// <summary>
    /// The centre is one radius up, so the sphere just touches the ground at y = 0. The rear sphere
    /// starts a wheelbase behind, at z = 0.6 - 2 = -1.4.
    /// </summary>
    private static readonly Vector3 FrontWheel = new(0f, SphereRadius, 0.6f);

    /// <summary>Wider than the bar: a near miss should still feel like a hit.</summary>
    private static readonly Vector3 KnockSize = new(1.5f, 1.8f, 2.4f);
    /// <summary>
    /// With the size above, the box reaches from the ground to 1.8 and from z = 0 to z = 2.4, so it
    /// lies wholly ahead of the rider's origin. Change the size and the centre together to keep
    /// that.
    /// </summary>
    private static readonly Vector3 KnockCenter = new(0f, 0.9f, 1.2f);

    /// <summary>
    /// An offset from the camera, not from the track, so the arrow keeps its place on the screen.
    /// </summary>
    private static readonly Vector3 ArrowInView = new(0f, 2.05f, 6.6f);

    public static void Add(AsyncScenesManager loader)
    {
        AddInput(loader);

        var root = new SceneObject("Player root");
        var sphere = AddSphere(root.Child("SphereFront", FrontWheel), loader);
        var rear = root.Child("SphereRear", FrontWheel - (Vector3.UnitZ * Wheelbase));
        rear.Add(new RearSphere { TargetSphereController = sphere, FollowDistance = Wheelbase });
        var player = AddPlayer(root.Child("Player"), loader);
        AddCamera(root.Child("Main Camera"), player, sphere.Transform, rear.Transform, loader);
        root.Add(new PlayerSystem { SceneManager = loader });
        root.Add<PlayerStuckSystem>();
    }

    private static void AddInput(AsyncScenesManager loader)
    {
        var input = new SceneObject("Input");
        input.Add<InputHandlerSystem>();
        // Both device handlers are added while the initialiser runs, so they stand on the object
        // before the handler that merges them.
        input.Add(new MergedInputHandler
        {
            SceneManager = loader,
            Touch = input.Add(new InputHandlerMobile { SceneManager = loader, Sensitivity = DragSensitivity }),
            Keyboard = input.Add(new InputHandler { SceneManager = loader }),
        });
    }

    private static SphereController AddSphere(SceneObject sphere, AsyncScenesManager loader)
    {
        sphere.Tag = Tags.Player;
        sphere.Layer = Layers.Sphere;
        // The body starts kinematic, so gravity and forces do not move it until that is cleared.
        // With its rotation locked and no friction on its collider, contacts cannot set it
        // rolling.
        sphere.Add(new Body { Mass = SphereMass, IsKinematic = true, IsRotationLocked = true });
        sphere.Add(new SphereCollider { Radius = SphereRadius, Friction = 0f });
        return sphere.Add(new SphereController { SceneManager = loader, FinishProcessor = World.Require<FinishProcessor>() });
    }

    private static Player AddPlayer(SceneObject rider, AsyncScenesManager loader)
    {
        // The outfit, with all the bicycle models, is built before the Player that holds it.
        var outfit = rider.Add(new PlayerOutfit { Bicycles = PlayerBicycles.Build(rider.Transform) });
        var knock = rider.Child("Knock collider", KnockCenter);
        knock.Layer = Layers.Knock;
        knock.Add(new Body { IsKinematic = true });
        // A trigger reports what it overlaps without pushing it, so the knock box, for all its
        // width, does not shove things aside. It has its own layer and body, apart from the
        // sphere's.
        knock.Add(new BoxCollider { Size = KnockSize, IsTrigger = true });
        return rider.Add(new Player { SceneManager = loader, Outfit = outfit });
    }

    private static void AddCamera(SceneObject camera, Player player, Transform front, Transform rear, AsyncScenesManager loader)
    {
        camera.Tag = Tags.MainCamera;
        camera.Add<Camera>();
        var guard = camera.Child("Crash guard");
        guard.Layer = Layers.CrashGuard;
        // Switched off before its body and collider are added, so it starts the race out of the
        // physics. The follower below is given the object itself.
        guard.SetActive(false);
        guard.Add(new Body { IsKinematic = true });
        guard.Add(new SphereCollider { Radius = CrashGuardRadius });
        camera.Add(new CameraSimplyFollower
        {
            CrashGuard = guard,
            Player = player,
            FrontWheelSphereTransform = front,
            RearWheelSphereTransform = rear,
            SceneManager = loader,
            FinishConfettiFX = Celebrations.FinishConfetti,
        });
        CameraEffects.Add(camera);
        var arrow = camera.Child("Finish arrow", ArrowInView);
        arrow.Add(new FinishArrow { SceneManager = loader, ArrowModelRenderer = FinishArrowModel.Add(arrow) });
    }
}
