/*
 * Checks the menu's sound component in a bare test world whose content holds the sound files:
 * whether the stored switch silences the listener, and how audio sources are shared between clips.
 */
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Tests.Gameplay.Shell.Sound;

public sealed class MenuSoundTests : IDisposable
{
    private readonly TestWorld _test = new();

    public MenuSoundTests() => SoundFiles.AddTo(_test.World.Content);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    public void Only_a_stored_one_lets_the_game_be_heard(int stored, float volume)
    {
        // The value is stored before the component is added, so that it is there when the
        // component starts.
        _test.World.Store.SetInt("isSoundActive", stored);

        new SceneObject("Menu sounds").Add<AudioMrg>();
        _test.RunFrames();

        Assert.Equal(volume, _test.World.Audio.Volume);
    }

    [Fact]
    public void Sources_are_reused_once_they_fall_silent_and_the_music_plays_only_once()
    {
        var sounds = new SceneObject("Menu sounds").Add<AudioMrg>();
        for (var burst = 0; burst < 3; burst++)
        {
            sounds.PlayBgm();
            sounds.PlaySound(AudioClipPath.getcoins);
            sounds.PlaySound(AudioClipPath.upgrade);
            Assert.True(sounds.IsPlaying(AudioClipPath.getcoins) && sounds.IsPlaying(AudioClipPath.upgrade));
            // Ten seconds let both short clips end while the music goes on.
            _test.Run(10f);
        }

        // One source for the music and two for the effects. Without reuse, three bursts would
        // leave 1 + 3 * 2 = 7.
        Assert.Equal(3, World.FindAll<AudioSource>().Length);
        Assert.True(sounds.IsPlaying(AudioClipPath.bgm));
        sounds.StopSound(AudioClipPath.bgm);
        // An unknown clip must neither throw nor start a source.
        sounds.PlaySound("no such clip");
        Assert.DoesNotContain(World.FindAll<AudioSource>(), source => source.IsPlaying);
    }
}
