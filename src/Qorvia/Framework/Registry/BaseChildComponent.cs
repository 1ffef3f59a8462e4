namespace Vorthal;

/// <summary>A view in a list, redrawn whenever it is given its data.</summary>
public class BaseChildComponent : Component
{
    public object? Data { get; private set; }

    public int IconIndex { get; set; }

    public void SetData(object? inData)
    {
        Data = inData;
        OnRefresh();
    }

    protected virtual void OnRefresh()
    {
    }
}
