/*
 * Loads the player's values from a JSON save and writes them back so that a failed write leaves
 * the last save in place. Load has to come first: it moves an unreadable save out of the way
 * before TryWrite can replace it, and falls back on the backup that Write leaves behind. If an
 * unreadable file cannot be moved, a flag makes TryWrite refuse from then on.
 */
using System.Text.Json;

namespace Cranksprint.Platform.Storage;

/// <summary>save.json and its backup. At every moment the disk holds a whole save, and no unreadable one is written over.</summary>
internal sealed class SaveFile(string path, Action<string> tell)
{
    private readonly string _backup = path + ".bak";
    private bool _isBlocked;
    private bool _hasComplained;

    public Dictionary<string, object> Load()
    {
        var hasSave = Path.Exists(path);
        if (hasSave && TryRead(path) is { } values)
        {
            return values;
        }

        var hasBackup = Path.Exists(_backup);
        if (!hasSave && !hasBackup)
        {
            return [];
        }

        // Building this text also moves the unreadable save, or blocks writing, before the backup
        // is tried.
        var trouble = hasSave ? $"cannot be read{SetAside(path)}" : "is missing";
        var restored = hasBackup ? TryRead(_backup) : null;
        if (hasBackup && restored is null)
        {
            SetAside(_backup);
        }

        tell($"{path} {trouble}; {(restored is null ? "there is no usable backup, so the game starts fresh" : "using its backup")}.");
        if (restored is not null)
        {
            // The save's path is free by now, so Write moves the draft there and the good backup
            // stays untouched; when writing is blocked this does nothing.
            TryWrite(restored);
        }

        return restored ?? [];
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (_isBlocked)
        {
            return false;
        }

        try
        {
            Write(values);
            return true;
        }
        catch (Exception problem) when (DiskTrouble.Is(problem))
        {
            // Told once per instance, because a full disk would fail every retry too.
            if (!_hasComplained)
            {
                _hasComplained = true;
                tell($"Progress cannot be saved to {path} for now; the last save is unharmed. {problem.Message}");
            }

            return false;
        }
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return SaveFormat.Read(File.ReadAllText(file));
        }
        catch (Exception problem) when (problem is JsonException || DiskTrouble.Is(problem))
        {
            return null;
        }
    }

    private void Write(Dictionary<string, object> values)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            SaveFormat.Write(stream, values);
            // The bytes must reach the disk before the rename, or a power cut could leave the
            // save's name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            // One call puts the draft in place and turns the previous save into the backup.
            File.Replace(draft, path, _backup);
        }
        else
        {
            File.Move(draft, path);
        }
    }

    /// <summary>Returns the words for what became of the file.</summary>
    private string SetAside(string file)
    {
        // Takes the first free number, so with "save.json.unreadable-1" present the next is
        // "save.json.unreadable-2" and the earlier one is kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return $" and is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception problem) when (DiskTrouble.Is(problem))
        {
            _isBlocked = true;
            return " or moved, so nothing will be saved";
        }
    }
}
