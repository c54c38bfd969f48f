namespace Corvane.Publisher;

/// <summary>The languages that texts and pictures can be chosen by.</summary>
public enum Language
{
    English,
    French,
    German,
    Spanish,
    Portuguese,
    Russian,
    Japanese,
    Korean,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
