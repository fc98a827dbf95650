namespace Cranksprint.Playtesting.Soak;

public enum FindingKind
{
    Exception,
    DeadEnd,
    Violation,
}

/// <summary>Something that went wrong, with what happened just before it.</summary>
public sealed record Finding(FindingKind Kind, string What, IReadOnlyList<string> Before)
{
    public override string ToString() => string.Join("\n    ", Before.Prepend($"{Kind}: {What}"));
}

/// <summary>The record of one seed: what was done, what was seen and what went wrong.</summary>
public sealed class Diary
{
    private const int LinesKept = 30;
    private const ulong HashPrime = 1099511628211;

    private readonly Queue<string> _recent = [];
    private readonly List<Finding> _findings = [];
    private readonly Dictionary<string, int> _visits = [];

    /// <summary>The time played, over every start of the app.</summary>
    public double Seconds { get; set; }

    public IReadOnlyList<Finding> Findings => _findings;

    public IReadOnlyDictionary<string, int> Visits => _visits;

    /// <summary>Two runs with the same fingerprint went the same way.</summary>
    public ulong Fingerprint { get; private set; }

    public int Count(FindingKind kind) => _findings.Count(finding => finding.Kind == kind);

    public void Note(string line)
    {
        _recent.Enqueue($"{Seconds,8:0.00} s  {line}");
        if (_recent.Count > LinesKept)
        {
            _recent.Dequeue();
        }

        foreach (var letter in line)
        {
            Mix(letter);
        }
    }

    public void Visit(string sight)
    {
        _visits[sight] = _visits.GetValueOrDefault(sight) + 1;
        Note($"[{sight}]");
    }

    public void Mix(int bits) => Fingerprint = (Fingerprint ^ (uint)bits) * HashPrime;

    /// <summary>A fault that lasts, or comes back, is kept once.</summary>
    public void Report(FindingKind kind, string what)
    {
        if (!_findings.Exists(finding => finding.What == what))
        {
            _findings.Add(new Finding(kind, what, [.. _recent]));
        }
    }

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            Report(FindingKind.Violation, otherwise);
        }
    }
}
