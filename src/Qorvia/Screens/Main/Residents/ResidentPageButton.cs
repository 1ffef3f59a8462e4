namespace Qorvia;

/// <summary>A sub-page of the residents page.</summary>
public class ResidentPageButton : BasePageButton
{
    public EResidentType Type;
}
