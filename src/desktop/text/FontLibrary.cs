/*
 * Picks a font family from a character's script and, for ideographs, the language, then settles on
 * a face that can show it. Both the choice and the opened faces are cached, so a repeated
 * character costs one lookup. The callbacks given to the constructor run while the lock is held,
 * so a slow one holds up other threads asking for a face.
 */
using SkiaSharp;

namespace Cranksprint.Desktop.Text;

/// <summary>Finds the system's font for each character. A font is opened when it is first needed.</summary>
/// <param name="findFamily">Answers with an installed family in a style, or with null.</param>
/// <param name="complain">Hears one line for each package whose fonts are missing.</param>
public sealed class FontLibrary(Func<string, SKFontStyle, SKTypeface?> findFamily, Action<string> complain)
{
    private const string Latin = "Noto Sans";
    private const string CjkPrefix = "Noto Sans CJK ";

    private readonly Lock _lock = new();
    /// <summary>
    /// Null records a family that was looked for and not found, so it is not searched for again.
    /// </summary>
    private readonly Dictionary<(string Family, bool IsBold), Face?> _families = [];
    private readonly Dictionary<(int CodePoint, string Family, bool IsBold), Face> _choices = [];
    private readonly HashSet<string> _missingPackages = [];

    public static FontLibrary Installed { get; } = new(FindInstalled, line => Console.Error.WriteLine(line));

    public static SKTypeface? FindInstalled(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style) is { } match && match.FamilyName == family ? match : null;

    public Face For(int codePoint, bool isBold, string languageTag)
    {
        var family = FamilyOf(codePoint, languageTag);
        lock (_lock)
        {
            if (!_choices.TryGetValue((codePoint, family, isBold), out var face))
            {
                face = _choices[(codePoint, family, isBold)] = Choose(codePoint, family, isBold);
            }

            return face;
        }
    }

    /// <summary>
    /// The tag is compared whole: an ideograph under "ja" gets the JP family, but under "ja-JP" the
    /// SC one.
    /// </summary>
    private static string FamilyOf(int codePoint, string languageTag) =>
        Scripts.IsArabic(codePoint) ? "Noto Sans Arabic"
        : Scripts.IsThai(codePoint) ? "Noto Sans Thai"
        : Scripts.IsHangul(codePoint) ? CjkPrefix + "KR"
        : !Scripts.IsIdeographic(codePoint) ? Latin
        : languageTag switch { "ja" => CjkPrefix + "JP", "ko" => CjkPrefix + "KR", _ => CjkPrefix + "SC" };

    private static SKFontStyle StyleOf(bool isBold) => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>
    /// Touches the shared tables, so the caller must hold the lock.
    /// </summary>
    private Face Choose(int codePoint, string family, bool isBold)
    {
        var wanted = Open(family, isBold);
        if (wanted is null)
        {
            ReportMissing(family);
        }
        else if (wanted.Has(codePoint))
        {
            return wanted;
        }

        var standIn = SKFontManager.Default.MatchCharacter(null, StyleOf(isBold), null, codePoint);
        return (standIn is null ? null : Open(standIn.FamilyName, isBold)) ?? wanted ?? Open(Latin, isBold) ?? LastResort();
    }

    private Face? Open(string family, bool isBold)
    {
        if (!_families.TryGetValue((family, isBold), out var face))
        {
            face = _families[(family, isBold)] = findFamily(family, StyleOf(isBold)) is { } typeface ? new Face(typeface) : null;
        }

        return face;
    }

    /// <summary>
    /// Bold and normal text share this one face.
    /// </summary>
    private Face LastResort() => _families.GetValueOrDefault(("", false)) ?? (_families[("", false)] = new Face(SKTypeface.Default));

    private void ReportMissing(string family)
    {
        var package = family.StartsWith(CjkPrefix, StringComparison.Ordinal) ? "fonts-noto-cjk" : "fonts-noto-core";
        // Missing JP and KR families give one message, since both come from the same package.
        if (_missingPackages.Add(package))
        {
            complain($"The font \"{family}\" is missing, so some texts may not show: install the package {package}.");
        }
    }
}
