namespace Qorvia;

/// <summary>The base of the main panel's five pages.</summary>
public class BaseMainPageUIV2 : Component
{
    public virtual void Refresh(object[]? inParam) { }
}
