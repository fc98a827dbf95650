/*
 * Synthesises a short tune by adding decaying sine waves into a sample buffer. Strike plays one
 * note from a table of beats and semitones, with an overtone table as its instrument; Clip strikes
 * the melody, the bass and two bell notes into the same buffer.
 */
using Cranksprint.Platform.Audio;

namespace Cranksprint.Resources.House;

/// <summary>The house tune: a marimba run over a plucked bass, answered by two rings of a bicycle bell.</summary>
internal static class HouseJingle
{
    private const float Beat = 0.15f;
    private const float MiddleC = 261.63f;

    /// <summary>
    /// Semitones count from middle C, so 12 doubles it to about 523 Hz. Entries that share a beat
    /// sound as a chord, as the three at beat 12 do.
    /// </summary>
    private static readonly (int Beat, int Semitone)[] Melody =
        [(0, 12), (1, 16), (2, 19), (4, 21), (5, 19), (6, 16), (8, 17), (9, 19), (10, 23), (12, 24), (12, 16), (12, 19)];

    private static readonly (int Beat, int Semitone)[] Bass = [(0, -12), (2, -5), (4, -3), (6, -8), (8, -7), (10, -5), (12, -12)];

    // Overtones as (multiple of the pitch, level).
    private static readonly (float, float)[] Marimba = [(1f, 0.3f), (3.9f, 0.07f), (9.2f, 0.015f)];
    private static readonly (float, float)[] Pluck = [(1f, 0.24f), (2f, 0.1f), (3f, 0.04f)];
    /// <summary>
    /// The pair at 1 and 1.007 makes the bell shimmer: at semitone 36, about 2093 Hz, they beat
    /// some 15 times a second.
    /// </summary>
    private static readonly (float, float)[] Bell = [(1f, 0.12f), (1.007f, 0.1f), (2.76f, 0.04f)];

    public static AudioClip Clip { get; } = new("House jingle", 2.9f, samples =>
    {
        Array.ForEach(Melody, note => Strike(samples, note, Marimba, decay: 8f));
        Array.ForEach(Bass, note => Strike(samples, note, Pluck, decay: 6f));
        Strike(samples, (14, 36), Bell, decay: 7f);
        Strike(samples, (15, 36), Bell, decay: 7f);
    });

    private static void Strike(float[] samples, (int Beat, int Semitone) note, (float Multiple, float Level)[] overtones, float decay)
    {
        const float Attack = 0.003f;
        var pitch = MiddleC * MathF.Pow(2f, note.Semitone / 12f);
        var start = (int)(note.Beat * Beat * AudioClip.SampleRate);
        // A note lasts a second at most and stops at the buffer's end: the last bell starts at
        // 2.25 s and is cut at 2.9 s.
        for (var i = start; i < Math.Min(start + AudioClip.SampleRate, samples.Length); i++)
        {
            var time = (float)(i - start) / AudioClip.SampleRate;
            foreach (var (multiple, level) in overtones)
            {
                // The 3 ms rise avoids a click, and higher overtones die away faster, as in struck
                // bars.
                var envelope = Math.Min(time / Attack, 1f) * MathF.Exp(-decay * MathF.Sqrt(multiple) * time);
                // Adds rather than assigns, so that overlapping notes and overtones mix.
                samples[i] += level * envelope * MathF.Sin(MathF.Tau * pitch * multiple * time);
            }
        }
    }
}
