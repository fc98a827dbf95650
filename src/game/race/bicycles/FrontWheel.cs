using Cranksprint.Gameplay.Shell;

namespace Cranksprint.Gameplay.Race.Bicycles;

public interface IFrontWheel
{
    event Action<Vector3>? ContactWithDanger;
}

/// <summary>The trigger round the front wheel, for which a tree or a danger is a crash at any speed.</summary>
public sealed class FrontWheel : TracingComponent, IFrontWheel
{
    public event Action<Vector3>? ContactWithDanger;

    protected override void OnEnable() => Trace("FrontWheel -> OnEnable");

    protected override void OnTriggerBegin(Collider other)
    {
        Trace("FrontWheel -> OnTriggerBegin");
        if (other.Owner.Tag is Tags.Tree or Tags.Danger)
        {
            Trace(other.Owner.Tag == Tags.Tree ? "Tree " : "Danger");
            ContactWithDanger?.Invoke(Transform.Position);
        }
    }
}
