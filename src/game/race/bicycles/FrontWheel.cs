using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Race.Bicycles;

public interface IFrontWheel
{
    event Action<Vector3>? ContactWithDanger;
}

/// <summary>The trigger round the front wheel, for which a tree or a danger is a crash at any speed.</summary>
public sealed class FrontWheel : Component, IFrontWheel
{
    public event Action<Vector3>? ContactWithDanger;

    public bool IsDebug { get; init; }

    protected override void OnEnable() => Trace("FrontWheel -> OnEnable");

    protected override void OnTriggerBegin(Collider other)
    {
        Trace("FrontWheel -> OnTriggerBegin");
        if (other.Owner.Tag is Tags.Tree or Tags.Danger)
        {
            Trace($"{other.Owner.Tag} ");
            ContactWithDanger?.Invoke(Transform.Position);
        }
    }

    private void Trace(string line)
    {
        if (IsDebug)
        {
            SafeDebug.Log(line);
        }
    }
}
