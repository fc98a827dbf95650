/*
 * Writes the game's tunes as strings of notes and drum strokes. Play and Beat turn each string
 * into a signal at a given step length, the layers are summed, and Mastering makes a loop of the
 * theme and a one-shot of each other tune. Layers stay together only because their step lengths
 * and token counts agree, so a change to one string or step usually means a change to the others.
 * In the strings a dash holds a note, a dot rests, and bar lines take no time.
 */
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Instruments;
using static Cranksprint.Resources.Sounds.Synthesis.Score;

namespace Cranksprint.Resources.Sounds;

/// <summary>The music.</summary>
public static class Tunes
{
    private const float FanfareStep = 0.11f;
    /// <summary>
    /// The marimba fills 14 steps, 2.1 s, and the bell is placed right behind it.
    /// </summary>
    private const float JingleStep = 0.15f;
    private const float ThemeStep = 0.25f;
    private const int ThemeBars = 8;
    /// <summary>
    /// Eight steps to a bar: 8 x 8 x 0.25 s is 16 s. Every theme string has to fill this length, or
    /// its layer falls silent early or runs over.
    /// </summary>
    private const float ThemeSeconds = ThemeBars * 8 * ThemeStep;

    private const string ThemeMelody =
        "C5 E5 G5 . A5 G5 E5 . | A4 C5 E5 . G5 E5 C5 . | F5 . A5 F5 C6 . A5 F5 | G5 - . D5 B4 D5 G5 . | " +
        "C5 E5 G5 . A5 G5 C6 . | E6 . D6 C6 A5 - . G5 | F5 A5 C6 A5 G5 B5 D6 B5 | C6 - G5 E5 C5 - G4 B4";

    /// <summary>
    /// Four notes to a bar, each two theme steps long.
    /// </summary>
    private const string ThemeBass =
        "C2 G2 C3 G2 | A2 E2 A2 G2 | F2 C3 F2 A2 | G2 D3 G2 B2 | C2 G2 C3 B2 | A2 E2 A2 G2 | F2 A2 G2 B2 | C3 G2 C2 G2";

    /// <summary>
    /// Two chords to a bar, each four steps apart. They start two steps late, which puts them on
    /// steps 2 and 6, together with the snare.
    /// </summary>
    private const string ThemeChords =
        "E4+G4 E4+G4 | E4+A4 E4+A4 | F4+A4 F4+A4 | D4+G4 D4+B4 | E4+G4 E4+G4 | E4+A4 E4+A4 | F4+A4 D4+B4 | E4+G4 E4+C5";

    /// <summary>
    /// Bars of three steps lead to the last chord at step 9, 0.99 s, where the cymbal and the
    /// glockenspiel run enter. The snare counts in half steps and so needs six tokens a bar.
    /// </summary>
    public static AudioClip Fanfare { get; } = Mastering.Once("fanfare", 2.8f, peak: 0.39f, dice => new Signal()
        .Add(Play(Brass, FanfareStep, "G4 C5 E5 | G5 - E5 | A5 - B5 | C6 - - - - - - - - -"))
        .Add(Play(Brass, FanfareStep, ". . . | C4+E4 - - | F4+C5 - G4+D5 | E4+G4+E5 - - - - - - - - -"), 0.8f)
        .Add(Play(Brass, FanfareStep, ". . . | C3 - - | F3 - G3 | C3 - - - - - - - - -"), 0.55f)
        .Add(Play(Glockenspiel, FanfareStep / 2f, "C6 E6 G6 C7 E7 G7"), 0.25f, at: 9 * FanfareStep)
        .Add(Beat(() => Snare(dice), FanfareStep / 2f, "x . x . x x | X . . . x . | X . x x x x | X"), 0.45f)
        .Add(Beat(() => Thump(65f, 0.45f), FanfareStep, ". . . | X . . | x . x | X"), 0.7f)
        .Add(Cymbal(dice, 1.8f), 0.45f, at: 9 * FanfareStep)
        .Reverb(1.2f, 0.22f));

    /// <summary>A muted horn sinks by semitones. It holds back until the blow of the crash has been heard.</summary>
    public static AudioClip Fail { get; } = Mastering.Once(AudioClipPath.fail, 2.1f, peak: 0.36f, _ => new Signal()
        .Add(Play(MutedHorn, 0.25f, "G3 F#3 F3 E3 - - -"), at: 0.2f)
        .Add(Play(Pluck, 0.25f, "Eb2 D2 Db2 C2 - - -"), 0.45f, at: 0.2f)
        .Reverb(0.7f, 0.14f));

    /// <summary>
    /// The reverb comes before the bass and drums are added, so only the marimba and chords ring
    /// and the low end stays tight.
    /// </summary>
    public static AudioClip Theme { get; } = Mastering.Loop(AudioClipPath.bgm, ThemeSeconds, loudness: 0.07f, dice => new Signal()
        .Add(Play(Marimba, ThemeStep, ThemeMelody))
        .Add(Play((hertz, _) => Pluck(hertz, 0.1f), ThemeStep * 4f, ThemeChords), 0.55f, at: ThemeStep * 2f)
        .Reverb(1f, 0.18f)
        .Add(Play(Pluck, ThemeStep * 2f, ThemeBass), 0.8f)
        .Add(Beat(() => Thump(55f, 0.22f), ThemeStep, "X . . . X . . x", ThemeBars), 0.55f)
        .Add(Beat(() => Snare(dice), ThemeStep, ". . X . . . X .", ThemeBars), 0.35f)
        .Add(Beat(() => Cymbal(dice, 0.08f), ThemeStep, "x X x X x X x X", ThemeBars), 0.2f));

    /// <summary>The house ads' tune: a marimba run over a plucked bass, answered by two rings of a bicycle bell.</summary>
    public static AudioClip Jingle { get; } = Mastering.Once("House jingle", 2.9f, peak: 0.5f, dice => new Signal()
        .Add(Play(Marimba, JingleStep, "C5 E5 G5 . A5 G5 E5 . F5 G5 B5 . E5+G5+C6 -"))
        .Add(Play(Pluck, JingleStep * 2f, "C3 G3 A3 E3 F3 G3 C3 -"), 0.8f)
        .Add(Beat(() => Cymbal(dice, 0.08f), JingleStep, "x X", times: 6), 0.18f)
        .Add(Play(BicycleBell, JingleStep, "C7 C7"), 0.5f, at: 14 * JingleStep)
        .Reverb(0.7f, 0.16f));

    /// <summary>The mute opens and closes on each note; a long one trembles and sags.</summary>
    private static Signal MutedHorn(float hertz, float held)
    {
        // In the descending line, the notes of 0.25 s count as short and the last one, held for
        // four steps or 1 s, as long.
        var isLong = held > 0.5f;
        // The sag starts halfway through the note. A long one sinks 7%, a little over a semitone,
        // a short one just 1%. A tremble of depth 0 multiplies by 1 and changes nothing.
        var (sag, tremble) = (Through((held / 2f, hertz), (held, hertz * (isLong ? 0.93f : 0.99f))), Wobble(6f, isLong ? 0.018f : 0f));
        // The filter opens by 0.11 s and closes by the end of the note, so held must exceed 0.11 s
        // to keep its keys in order.
        return Oscillators.Saw(held, time => sag(time) * tremble(time))
            .LowPass(Through((0f, 350f), (0.11f, 1500f), (held, 420f)), sharpness: 3f)
            .Fade(0.02f, held / 3f)
            .Peak();
    }
}
