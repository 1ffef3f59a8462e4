/*
 * Offers two dropdowns, a part of the street and the decorations that fit it, and applies the
 * choice through the street's Decorations. Choosing a part rebuilds the second dropdown from
 * Datas, so a position in it is also an index into that list. The text shows what the player's
 * data holds for the part, read again after each change.
 */
namespace Qorvia;

/// <summary>Puts any decoration on its part of the street, owned or not, and takes it off again.</summary>
public class DebugDecorationPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugDecorationPanel);

    public Dropdown DropdownPart = null!;
    public Dropdown DropdownData = null!;
    public Text TextCurrentEquip = null!;

    /// <summary>The decorations of the chosen part.</summary>
    public List<DecorationTableData> Datas { get; private set; } = [];

    private EDecorationPart Part => DropdownPart.Chosen<EDecorationPart>();

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        Init();
    }

    public void Init()
    {
        DropdownPart.Offer<EDecorationPart>(0);
        RefreshDataList();
    }

    public void OnPartChanged() => RefreshDataList();

    public void RefreshDataList()
    {
        Datas = GameDataManager.Instance.GetDecorationDatas().FindAll(row => row.Part == Part);
        DropdownData.SetOptions(Datas.Select(row => row.PrefabName));
        // The old position belonged to another part's list and might lie past the end of this one.
        DropdownData.Value = 0;
        ShowApplied();
    }

    public void OnButtonOnClicked()
    {
        // Gives null when the part has no decorations or the position is outside the list, and
        // then nothing is applied.
        if (Datas.ElementAtOrDefault(DropdownData.Value) is { } row)
        {
            StreetManager.Instance?.Decorations.ApplyEquip(Part, row.Id, inShow: true, inSave: true);
        }

        ShowApplied();
    }

    public void OnButtonOffClicked()
    {
        // Taking off is the same call with id 0 and nothing to show, and it is saved just as
        // putting on is.
        StreetManager.Instance?.Decorations.ApplyEquip(Part, 0, inShow: false, inSave: true);
        ShowApplied();
    }

    private void ShowApplied() => TextCurrentEquip.Value = PlayerManager.Player.Decorations.Applied(Part).ToText();
}
