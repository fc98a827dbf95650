namespace Cranksprint.Platform.Storage;

/// <summary>Another copy of the game has the profile open.</summary>
public sealed class ProfileInUseException(string folder) : Exception($"Cranksprint is already running with the profile {folder}.");

/// <summary>A player's folder, held by one copy of the game at a time. Disposing it saves and waits for the disk.</summary>
public sealed class Profile : IDisposable
{
    private readonly Action<string> _tell;
    private readonly FileStream? _lock;
    private readonly Journal _log;
    private readonly SaveWriter _writer;
    private readonly List<Journal> _journals = [];

    private Profile(string folder, Action<string> tell)
    {
        Folder = Path.GetFullPath(folder);
        _tell = tell;
        _lock = TakeLock();
        _log = OpenJournal("game.log");
        var save = new SaveFile(PathOf("save.json"), Tell);
        var values = save.Load();
        _writer = new SaveWriter(save);
        Store = new Store(values, _writer);
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "cranksprint");

    public string Folder { get; }

    public Store Store { get; }

    /// <summary>Opens a profile, making its folder when there is none. A bad save or a read-only disk is told, not thrown.</summary>
    /// <param name="folder">Where the profile is.</param>
    /// <param name="tell">Shows the player one line about the profile's files; it may be called on any thread.</param>
    /// <exception cref="ProfileInUseException">Another copy of the game has it open.</exception>
    public static Profile Open(string folder, Action<string> tell) => new(folder, tell);

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>A file of lines in the folder, closed with the profile.</summary>
    public Journal OpenJournal(string fileName)
    {
        _journals.Add(new Journal(PathOf(fileName)));
        return _journals[^1];
    }

    /// <summary>Says one line to the player and to the log.</summary>
    public void Tell(string line)
    {
        WriteLog(new LogEntry(LogLevel.Warning, line));
        _tell(line);
    }

    /// <summary>Adds an entry to game.log; subscribe it to the world's log.</summary>
    public void WriteLog(LogEntry entry) =>
        _log.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {LogTags.Strip(entry.Message)}");

    public void Dispose()
    {
        Store.Commit();
        _writer.Dispose();
        _journals.ForEach(journal => journal.Dispose());
        _lock?.Dispose();
    }

    /// <summary>The system drops the lock when the process ends, so a crash leaves none behind.</summary>
    private FileStream? TakeLock()
    {
        var path = PathOf("lock");
        try
        {
            Directory.CreateDirectory(Folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new ProfileInUseException(Folder);
        }
        catch (Exception problem) when (DiskTrouble.Is(problem))
        {
            // Where no lock can be made no save can be written either, and the first attempt will say so.
            return null;
        }
    }
}
