/*
 * Finds a bicycle model's parts once, during construction, by searching below the model for marker
 * components, and hands them out as plain transforms, bodies and interfaces. Parts with a fixed
 * identity are kept for the object's life, while the renderers and colliders under the living
 * rider's components are searched for at each use. The two Show methods change only how the model
 * looks: one toggles renderers, the other swaps the materials of the flash elements.
 */
namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>The parts of a model, found by the markers below it. A model that lacks one fails here, by name.</summary>
internal sealed class BicycleParts(SceneObject model)
{
    /// <summary>
    /// Gathered once, so an element added to the model after construction does not flash; with none
    /// found, ShowFlash does nothing.
    /// </summary>
    private readonly BicycleFlashElement[] _flashElements = [.. model.AllBelow<BicycleFlashElement>(includeInactive: true)];
    private readonly SceneObject _aliveComponents = model.RequireBelow<PlayerBicycleAliveComponents>().Owner;

    public PlayerBicyleDieBody DieBody { get; } = model.RequireBelow<PlayerBicyleDieBody>();

    public PlayerBicyleBodyAlive BodyAlive { get; } = model.RequireBelow<PlayerBicyleBodyAlive>();

    public PlayerBicycleHands Hands { get; } = model.RequireBelow<PlayerBicycleHands>();

    public IFrontWheel FrontWheel { get; } = model.RequireBelow<IFrontWheel>();

    public Transform RagdollRigs { get; } = model.RequireBelow<PlayerBicyleRagdollRigs>().Transform;

    public Body Spine { get; } = model.RequireBelow<PlayerBicyleSpineRigidbody>().Owner.Require<Body>();

    public Transform DeformationRoot { get; } = model.RequireBelow<PlayerBicyleDeformationRoot>().Transform;

    public SceneObject LeaderCrown { get; } = model.RequireBelow<PlayerBicycleLeaderCrown>().Owner;

    public Transform VehicleCenter { get; } = model.RequireBelow<PlayerBicyleCenter>().Transform;

    public Body DieBike { get; } = model.RequireBelow<PlayerBicyleVehicleDie>().Owner.Require<Body>();

    /// <summary>
    /// Built anew at each read, so changing the returned array leaves the parts as they are.
    /// </summary>
    public IHandsSkinSelector[] GloveWearers => [Hands, BodyAlive, DieBody];

    public IEnumerable<MeshCollider> AliveColliders => _aliveComponents.AllBelow<MeshCollider>(includeInactive: true);

    /// <summary>Looked up each time, so that a mounted horn or speedometer goes with the bicycle.</summary>
    public void ShowAliveRenderers(bool isVisible)
    {
        foreach (var renderer in _aliveComponents.AllBelow<MeshRenderer>(includeInactive: true))
        {
            renderer.Enabled = isVisible;
        }
    }

    public void ShowFlash(bool isFlashing)
    {
        foreach (var element in _flashElements)
        {
            if (isFlashing)
            {
                element.SetFlashMaterials();
            }
            else
            {
                element.SetNormalMaterial();
            }
        }
    }
}
