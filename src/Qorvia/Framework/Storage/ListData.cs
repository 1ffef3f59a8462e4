namespace Vorthal;

/// <summary>The record that carries a list in JSON: {"Datas":[...]}.</summary>
public class ListData<T>(List<T> inDatas)
{
    public List<T> Datas = inDatas;

    public ListData()
        : this([])
    {
    }
}
