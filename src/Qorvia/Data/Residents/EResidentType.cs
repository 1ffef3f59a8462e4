namespace Qorvia;

/// <summary>How a resident comes to town: for coins, as a gift, or during a festival.</summary>
public enum EResidentType
{
    Common,
    Special,
    Festival,
}
