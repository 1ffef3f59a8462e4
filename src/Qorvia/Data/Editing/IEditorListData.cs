namespace Qorvia;

/// <summary>An element of a row's list, as the table tool sees it.</summary>
public interface IEditorListData
{
    int GetId();

    string GetName();

    string GetEditorName();

    void SetData(IEditorListData inOther);

    IEditorListData Clone();
}
