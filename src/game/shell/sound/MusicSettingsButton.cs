using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Makes the button on its object flip the one sound switch, and shows the switch as an icon.</summary>
public sealed class MusicSettingsButton : Component
{
    public required string OnSprite { get; init; }

    public required string OffSprite { get; init; }

    public required Sprite Image { get; init; }

    protected override void OnCreate()
    {
        Owner.Require<UIButtonTrigger>().EventClick += () =>
        {
            var settings = World.Require<IUserConfig>();
            settings.SetSoundActiveStatus(!settings.SoundIsActive);
            ShowIcon();
        };
    }

    // The settings popup flips the same switch.
    protected override void OnEnable() => ShowIcon();

    private void ShowIcon() => Image.SpriteName = AudioMrg.isSoundActive ? OnSprite : OffSprite;
}
