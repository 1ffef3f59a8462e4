namespace Qorvia;

/// <summary>The subjects that the oracle can be asked about.</summary>
public enum EOracleCatalog
{
    Family,
    Career,
    Health,
    Love,
    Traval,
    Fortune,
}
