namespace Cranksprint.Desktop.Text;

/// <summary>Tells which writing system a character belongs to.</summary>
internal static class Scripts
{
    public static bool IsArabic(int c) => c is (>= 0x0600 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    public static bool IsHangul(int c) => c is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF);

    /// <summary>Chinese characters, kana, and their full-width punctuation.</summary>
    public static bool IsIdeographic(int c) =>
        !IsHangul(c) && c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
