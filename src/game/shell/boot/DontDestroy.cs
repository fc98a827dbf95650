namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>Keeps its object alive across scene loads; a second holder destroys itself.</summary>
public sealed class DontDestroy : Component
{
    public static DontDestroy? Instance => World.Shared<Survivor>().Holder;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            World.Shared<Survivor>().Holder = this;
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }
    }

    private sealed class Survivor
    {
        public DontDestroy? Holder { get; set; }
    }
}
