namespace Cranksprint.Gameplay.Shell.Texts;

/// <summary>The languages of the text table, one for each column.</summary>
public enum LanguageId
{
    English,
    Russian,
    Spanish,
    German,
    French,
    Italian,
    Portuguese,
    ChineseSimp,
    Japanese,
    Korean,
    Thai,
    Arabic,
}
