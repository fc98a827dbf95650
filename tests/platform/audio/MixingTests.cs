/*
 * Checks the sound mixing sample by sample. Play puts a source into the scene and starts it, Mix
 * asks the listener for a stretch of output, and the test world's frames move the game time. The
 * two clocks are separate: Mix does not advance the game, and running frames produces no samples
 * here.
 */
namespace Cranksprint.Tests.Platform.Audio;

public sealed class MixingTests : IDisposable
{
    private readonly TestWorld _test = new();

    private AudioListener Listener => _test.World.Audio;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_clip_is_silent_until_it_is_rendered_and_the_game_does_not_notice()
    {
        var clip = new AudioClip("level", 1f, samples => Array.Fill(samples, (Half)0.2f));
        var source = Play(new AudioSource { Clip = clip });

        Assert.All(Mix(0.1f), sample => Assert.Equal(0f, sample));
        Assert.True(source.IsPlaying && !clip.IsRendered);
        clip.Render();
        // The last sample is read because a sound may fade in at the start of the block.
        Assert.Equal(0.2f, Mix(0.1f)[^1], tolerance: 0.001f);
        // Just 0.2 seconds have been mixed so far, so it is the game time passing the clip's one
        // second that ends the source.
        _test.Run(1.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// A gain of 5 decibels is 10^(5/20) = 1.778, so 0.2 * 0.5 * 1.778 = 0.1778. At -80 the factor
    /// is 0.0001, which lies within the tolerance of zero.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.1778f)]
    [InlineData(-80f, 1f, 0f)]
    [InlineData(5f, 0f, 0f)]
    public void The_source_the_mixer_and_the_listener_all_scale_a_sound(float decibels, float listenerVolume, float expected)
    {
        var mixer = new AudioMixer("volume");
        mixer.SetFloat("volume", decibels);
        Listener.Volume = listenerVolume;
        Play(new AudioSource { Clip = Clip(_ => 0.2f), Volume = 0.5f, Mixer = mixer });

        Assert.Equal(expected, Mix(0.1f)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_loop_wraps_pauses_resumes_and_stops_without_a_click()
    {
        // The cosine starts at its peak, so an abrupt start would jump from 0 to 0.5. Ten whole
        // periods fit the clip, so its ends meet, and the pitch of 1.3 makes the loop wrap between
        // samples.
        var source = Play(new AudioSource { Clip = Clip(time => 0.5f * MathF.Cos(MathF.Tau * 10f * time)), Loop = true, Pitch = 1.3f });

        var playing = Mix(2f);
        Listener.IsPaused = true;
        var paused = Mix(0.5f);
        Listener.IsPaused = false;
        var resumed = Mix(0.5f);
        source.Stop();
        // The leading zero stands for the silence before the start, and joining the pieces brings
        // the jumps at pause, resume and stop into the comparison.
        float[] all = [0f, .. playing, .. paused, .. resumed, .. Mix(0.5f)];

        // The wave itself changes by at most 0.5 * 2π * 13, about 41 a second, which is far less
        // than 0.002 from one sample to the next.
        Assert.InRange(all.Zip(all[1..], (before, after) => MathF.Abs(after - before)).Max(), 0f, 0.002f);
        Assert.Equal(0.5f, resumed.Max(), tolerance: 0.01f);
        Assert.Equal(0f, MathF.Abs(paused[^1]) + MathF.Abs(all[^1]), tolerance: 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_bends_below_full_scale()
    {
        var clip = Clip(time => time * 0.4f);
        var source = Play(new AudioSource { Clip = clip });
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);

        var mix = Mix(1f);

        // Three voices at half time give 3 * 0.5 * 0.4 = 0.6, still unchanged. At the end they
        // would sum to 1.2, which must be bent below 1.
        Assert.Equal(0.6f, mix[mix.Length / 2], tolerance: 0.001f);
        Assert.InRange(mix[^1], 0.9f, 0.999f);
    }

    [Fact]
    public async Task The_device_s_thread_mixes_while_the_game_starts_and_drops_voices()
    {
        var source = Play(new AudioSource { Clip = Clip(_ => 0.2f) });
        var device = Task.Run(() =>
        {
            for (var block = 0; block < 2000; block++)
            {
                Mix(0.001f);
            }
        });

        while (!device.IsCompleted)
        {
            source.Play();
            // Long frames move the game on quickly while the other thread mixes, so voices are
            // started and dropped during mixing.
            _test.RunFrames(1, frameTime: 0.1f);
        }

        // Awaiting the finished task rethrows an exception from the mixing thread, which would
        // otherwise go unseen.
        await device;
        source.Play();
        // A level of 0.2 is that of a single voice: the earlier ones must be gone, not added up.
        Assert.Equal(0.2f, Mix(0.1f)[^1], tolerance: 0.001f);
    }

    private static AudioClip Clip(Func<float, float> wave)
    {
        var clip = new AudioClip("wave", 1f, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = (Half)wave((float)i / AudioClip.SampleRate);
            }
        });
        // Rendering here makes the clip audible from its first sample; an unrendered clip is
        // silent.
        clip.Render();
        return clip;
    }

    private static AudioSource Play(AudioSource source)
    {
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    private float[] Mix(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioClip.SampleRate)];
        Listener.Mix(buffer);
        return buffer;
    }
}
