/*
 * Builds the menu sounds, the race sounds and the haptics, each on its own object. AddRaceSounds
 * makes one mixer, gives it to each source that the local Source function creates, and hands it to
 * SoundPlayer together with the list of audio players. The players get their links to the rider,
 * the rivals, the finish and the screens through World.Require, which is why all of those must be
 * built first.
 */
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Haptics;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.Sounds;
using Link = Cranksprint.Gameplay.Shell.Sound.AbstractAudioPlayer.AudioSourceSoundKindLink;

namespace Cranksprint.Resources.Scenes;

/// <summary>All of the game scene that the player hears or feels. It comes after the rider, the rivals and the screens.</summary>
public static class SoundObjects
{
    public static void Add()
    {
        new SceneObject("Menu sounds").Add<AudioMrg>();
        AddRaceSounds(new SceneObject("Race sounds"));
        new SceneObject("Haptics").Add(new Taptic { SceneManager = World.Require<AsyncScenesManager>() });
    }

    private static void AddRaceSounds(SceneObject holder)
    {
        // Each source made below plays through this one mixer, and SoundPlayer holds it too, so a
        // volume set on it reaches them all.
        var mixer = new AudioMixer(SoundPlayer.AudioMixerVolumeKey);
        var screens = World.Require<IUICoordinator>();
        var sphere = World.Require<SphereController>();
        // It gets no sources here, unlike the other players. The loop of a place comes with the
        // track, in Ambience.Add.
        var ambient = holder.Add(new AmbientAudioPlayer { UICoordinator = screens });
        var rider = holder.Add(new PlayerAudioPlayer
        {
            UICoordinator = screens,
            Player = World.Require<IPlayer>(),
            SphereController = sphere,
            PlayController = World.Require<IPlayController>(),
            Links =
            [
                Source(SoundKind.Player_Ground, RideSounds.Tyres, loops: true),
                Source(SoundKind.Player_Bicycle, RideSounds.Freewheel, loops: true),
                Source(SoundKind.Player_Fall, Impacts.Crash),
                Source(SoundKind.Player_Landing, Impacts.Landing),
            ],
        });
        var ramp = holder.Add(new RampAudioPlayer { SphereController = sphere, Links = [Source(SoundKind.Ramp, RideSounds.Ramp)] });
        // Its two sources are made without a clip, as the knocks are given to the player as a set.
        // With two sources, one knock can ring on while another starts.
        var rivals = holder.Add(new EnemiesAudioPlayer
        {
            WayPathLoaderMover = World.Require<IWayPathLoaderMover>(),
            Clips = Impacts.Knocks,
            Links = [Source(SoundKind.EnemyVariant1), Source(SoundKind.EnemyVariant2)],
        });
        var plate = holder.Add(new FinishPlateAudioPlayer
        {
            FinishProcessor = World.Require<FinishProcessor>(),
            Links = [Source(SoundKind.ClaimFinishPlate, Chimes.Plate)],
        });
        var fanfare = holder.Add(new DebriefingAudioPlayer
        {
            UICoordinator = screens,
            Links = [Source(SoundKind.OpenDebriefing, Tunes.Fanfare)],
        });
        // A new player has to be added to AudioPlayers as well as to the holder. The ambient one
        // is passed twice, in the list and by itself.
        holder.Add(new SoundPlayer
        {
            UserConfig = World.Require<IUserConfig>(),
            AudioMixer = mixer,
            AmbientAudioPlayer = ambient,
            AudioPlayers = [ambient, rider, ramp, rivals, plate, fanfare],
        });

        // Each source gets a child named after its kind, and the link pairs the two. Loops is off
        // unless asked for, so one-shot sounds such as the crash end by themselves.
        Link Source(SoundKind kind, AudioClip? clip = null, bool loops = false) =>
            new(holder.Child(kind.ToString()).Add(new AudioSource { Clip = clip, Loop = loops, Mixer = mixer }), kind);
    }
}
