namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>Places sounds in time: as notes, as a rhythm, or at random. Spaces part the steps; "|" is only for the eye.</summary>
internal static class Score
{
    private const string Scale = "C D EF G A B";
    private const float LowestC = 16.3516f;

    /// <summary>Each step is a note ("F#4"), a chord ("C4+E4"), "-" to hold the note before, or "." to rest.</summary>
    public static Signal Play(Instrument instrument, float stepSeconds, string notes)
    {
        var steps = Steps(notes);
        var signal = new Signal(steps.Length * stepSeconds);
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var held = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * stepSeconds;
            var chord = step.Split('+');
            foreach (var note in chord)
            {
                signal.Add(instrument(Hertz(note), held), 1f / MathF.Sqrt(chord.Length), index * stepSeconds);
            }
        }

        return signal;
    }

    /// <summary>Each step is "X" for a hard hit, "x" for a soft one, or "." to rest.</summary>
    public static Signal Beat(Func<Signal> hit, float stepSeconds, string pattern, int times = 1)
    {
        var steps = Steps(pattern);
        var signal = new Signal(steps.Length * times * stepSeconds);
        for (var i = 0; i < steps.Length * times; i++)
        {
            if (steps[i % steps.Length] is not "." and var step)
            {
                signal.Add(hit(), step == "X" ? 1f : 0.5f, i * stepSeconds);
            }
        }

        return signal;
    }

    /// <summary>One sound at a random moment and level in each of <paramref name="count"/> equal shares of the time.</summary>
    public static Signal Scatter(Dice dice, float seconds, int count, Func<Signal> make)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < count; i++)
        {
            signal.Add(make(), dice.Range(0.4f, 1f), (i + dice.Range(0f, 0.8f)) * seconds / count);
        }

        return signal;
    }

    public static float Hertz(string note)
    {
        var semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return LowestC * MathF.Pow(2f, note[^1] - '0' + (semitone / 12f));
    }

    private static string[] Steps(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
