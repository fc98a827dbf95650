/*
 * Drives one mixer parameter to either 5 or -80 decibels. The user's setting, read in the first
 * frame and followed by event afterwards, and the pause around an ad both end in SetMute, which
 * records the state and then writes the mixer. Reset and the ambient source are passed on to the
 * individual players.
 */
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>The master switch of the race sounds: it follows the player's setting, and gives way to an audio ad.</summary>
public sealed class SoundPlayer : Component
{
    public const string AudioMixerVolumeKey = "masterVolume";

    private const float OnDecibels = 5f;
    private const float OffDecibels = -80f;

    private bool _isPaused;
    private bool _isMuteBeforePause;
    private bool _isMute;

    public static SoundPlayer Instance => World.Require<SoundPlayer>();

    public required IUserConfig UserConfig { get; init; }

    public required AudioMixer AudioMixer { get; init; }

    public required AmbientAudioPlayer AmbientAudioPlayer { get; init; }

    public required IReadOnlyList<AbstractAudioPlayer> AudioPlayers { get; init; }

    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            _isPaused = value;
            // The setting outlives the pause: with sound switched off, closing an ad calls
            // SetMute(false || true), and the mixer stays at -80.
            SetMute(value || _isMuteBeforePause);
        }
    }

    public void Mute() => AudioMixer.SetFloat(AudioMixerVolumeKey, OffDecibels);

    public void UnMute()
    {
        // A caller cannot lift a mute recorded by SetMute. A direct call to Mute leaves _isMute
        // alone, so UnMute can undo that one.
        if (!_isMute)
        {
            AudioMixer.SetFloat(AudioMixerVolumeKey, OnDecibels);
        }
    }

    public void OnChangeSoundStatus(bool isActive)
    {
        _isMuteBeforePause = !isActive;
        SetMute(!isActive);
    }

    public void OnAdOpen() => IsPaused = true;

    public void OnAdClose() => IsPaused = false;

    public void SetAmbientAudioSource(AudioSource audioSource) => AmbientAudioPlayer.SetAmbientAudioSource(audioSource);

    public void Reset()
    {
        foreach (var player in AudioPlayers)
        {
            player.Reset();
        }
    }

    protected override void OnFirstFrame() => OnChangeSoundStatus(UserConfig.SoundIsActive);

    protected override void OnEnable() => UserConfig.ChangeSoundStatus += OnChangeSoundStatus;

    protected override void OnDisable() => UserConfig.ChangeSoundStatus -= OnChangeSoundStatus;

    private void SetMute(bool isMute)
    {
        // Must be set before UnMute is called, since an old true would make it do nothing.
        _isMute = isMute;
        if (isMute)
        {
            Mute();
        }
        else
        {
            UnMute();
        }
    }
}
