namespace Qorvia;

/// <summary>A topic that the oracle can be asked about.</summary>
public class OracleCatalogButton : Component
{
    public EOracleCatalog Catalog;
}
