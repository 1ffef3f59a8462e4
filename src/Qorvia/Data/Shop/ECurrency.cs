namespace Qorvia;

/// <summary>The currency that a price widget shows.</summary>
public enum ECurrency
{
    None,
    Coin,
    Diamond,
    Token,
}
