namespace Qorvia.Engine;

/// <summary>The writing system that picks a face; the same Han character is drawn differently in each.</summary>
public enum FontScript
{
    Latin,
    TraditionalChinese,
    SimplifiedChinese,
    Japanese,
    Korean,
}
