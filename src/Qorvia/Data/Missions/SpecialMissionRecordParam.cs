namespace Qorvia;

/// <summary>What an event reported to the special missions was about.</summary>
public class SpecialMissionRecordParam
{
    public int ResidentId;
    public int TokenId;
    public EOracleCatalog OracleCatalog;
    public int Count = 1;
}
