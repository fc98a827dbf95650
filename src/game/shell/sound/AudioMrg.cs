/*
 * Plays menu clips through a pool of sources built on this object, and keeps two saved switches,
 * sound and vibration. PlaySound loads the clip by its path, hands it to the pool and then
 * reapplies the volume. The sound switch works on the world's volume, while muting and stopping
 * everything works on the sources found in the world. OnCreate builds the pool, so it must run
 * before a sound is played or queried.
 */
using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Plays the menu sounds, and owns the switch that silences the whole game.</summary>
public sealed class AudioMrg : Component
{
    private const string SoundKey = "isSoundActive";
    private const string VibrateKey = "isVibrateActive";

    private AudioSourcePool _audioSourcePool = null!;

    public static AudioMrg instance => World.Require<AudioMrg>();

    /// <summary>
    /// A switch that was never saved reads as 1, so sound starts out on.
    /// </summary>
    public static bool isSoundActive => World.Current.Store.GetInt(SoundKey, 1) == 1;

    public static bool isVibrateActive => World.Current.Store.GetInt(VibrateKey, 1) == 1;

    public static void ToggleSound(bool soundOn)
    {
        SaveSwitch(SoundKey, soundOn);
        UpdateSoundState();
    }

    public static void ToggleVibrate(bool vibrateOn) => SaveSwitch(VibrateKey, vibrateOn);

    public static void UpdateSoundState() => World.Current.Audio.Volume = isSoundActive ? 1f : 0f;

    public void PlaySound(string path, bool loop = false)
    {
        _audioSourcePool.Play(Load(path), loop);
        UpdateSoundState();
    }

    public void PlayBgm()
    {
        // Without this check a repeated call would start a second looping source over the first.
        if (!IsPlaying(AudioClipPath.bgm))
        {
            PlaySound(AudioClipPath.bgm, loop: true);
        }
    }

    /// <summary>Buttons are silent.</summary>
    public void PlayButtonClick()
    {
    }

    public bool IsPlaying(string path) => _audioSourcePool.IsPlaying(Load(path));

    public void StopSound(string path) => AudioSourcePool.Stop(Load(path));

    public void MuteSound() => ForEverySource(source => source.IsMuted = true);

    public void UnMuteSound() => ForEverySource(source => source.IsMuted = false);

    public void StopAllSound() => ForEverySource(source => source.Stop());

    public void PhoneShock()
    {
        // The saved switch is read at each shock, so a toggle takes effect from the next one.
        if (isVibrateActive)
        {
            ToolManager.Instance.ShockPhone();
        }
    }

    protected override void OnCreate()
    {
        _audioSourcePool = new AudioSourcePool(Owner);
        UpdateSoundState();
    }

    private static void SaveSwitch(string key, bool isOn)
    {
        World.Current.Store.SetInt(key, isOn ? 1 : 0);
        World.Current.Store.Save();
    }

    private static void ForEverySource(Action<AudioSource> change) => Array.ForEach(World.FindAll<AudioSource>(), change);

    private AudioClip? Load(string path) => World.Content.Load<AudioClip>(path);
}
