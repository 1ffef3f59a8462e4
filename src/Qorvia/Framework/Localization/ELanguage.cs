namespace Vorthal;

/// <summary>The languages of the game. A language's number is its index into a row's messages.</summary>
public enum ELanguage
{
    ChineseTraditional,
    ChineseSimplified,
    English,
    Japanese,
    Korean,
    Spanish,
    French,
    German,
}
