using System.Collections.Concurrent;
using System.Text;

namespace Cranksprint.Platform.Storage;

/// <summary>
/// A file of lines, appended on its own thread. When it is full it becomes "NAME.1", in place of the one before. Lines that
/// the disk refuses are dropped.
/// </summary>
public sealed class Journal : IDisposable
{
    private readonly BlockingCollection<string> _lines = [];
    private readonly string _path;
    private readonly long _mostBytes;
    private readonly Thread _thread;

    public Journal(string path, long mostBytes = 1 << 20)
    {
        _path = path;
        _mostBytes = mostBytes;
        _thread = new Thread(Run) { Name = Path.GetFileName(path), IsBackground = true };
        _thread.Start();
    }

    public void Append(string line)
    {
        if (!_lines.IsAddingCompleted)
        {
            _lines.Add(line);
        }
    }

    /// <summary>Returns when every line is written.</summary>
    public void Dispose()
    {
        _lines.CompleteAdding();
        _thread.Join();
    }

    private void Run()
    {
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            try
            {
                WriteBurst(line);
            }
            catch (Exception problem) when (DiskTrouble.Is(problem))
            {
                // The save has the same disk, and tells the player.
            }
        }
    }

    private void WriteBurst(string first)
    {
        if (new FileInfo(_path) is { Exists: true } full && full.Length >= _mostBytes)
        {
            full.MoveTo(_path + ".1", overwrite: true);
        }

        using var file = File.OpenHandle(_path, FileMode.Append, FileAccess.Write);
        var length = RandomAccess.GetLength(file);
        for (var line = first; line is not null; line = length < _mostBytes && _lines.TryTake(out var next) ? next : null)
        {
            // A writer with buffers of its own for each burst would be most of a race's garbage.
            var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
            RandomAccess.Write(file, bytes, length);
            length += bytes.Length;
        }
    }
}
