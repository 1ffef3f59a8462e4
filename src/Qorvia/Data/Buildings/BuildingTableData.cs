namespace Qorvia;

/// <summary>The temple, a store or another building of the street.</summary>
public class BuildingTableData : DescribedRow<BuildingTableData>
{
    public const string LocalizeKeyRoleDesc = "{0}_RoleDesc";

    /// <summary>A line about the store's keeper.</summary>
    public LocalizeTableData LocalizeRoleDesc = new();

    public bool Enable = true;
    public int Id;
    public EBuildingType BuildingType;
    public string Icon = "";
    public string Picture = "";

    /// <summary>The production at level 1.</summary>
    public BigNum BaseValue;

    /// <summary>The production that each further level adds.</summary>
    public BigNum BaseAdd;

    /// <summary>The price of the first level.</summary>
    public BigNum BaseCost;

    public int MaxResidentCountAdd;

    /// <summary>The looks, in ascending level.</summary>
    public List<BuildingModel> Models = [];

    public List<Condition> UnlockConditions = [];

    /// <summary>The keeper's portrait; empty for none.</summary>
    public string RolePicture = "";

    public int SortId;

    public string KeyRoleDesc => Key(LocalizeKeyRoleDesc);

    public string RoleDesc => LocalizeRoleDesc.GetMessage();

    public override int SortIndex
    {
        get => SortId == 0 ? Id : SortId;
        set => SortId = value;
    }

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    /// <summary>The first model that reaches the level, or the last one.</summary>
    public int GetModelIndexByLevel(int inLevel)
    {
        if (inLevel == 0 || Models.Count == 0)
        {
            return 0;
        }

        var index = Models.FindIndex(model => model.Level >= inLevel);
        return index >= 0 ? index : Models.Count - 1;
    }

    public override void SetData(BuildingTableData inOther)
    {
        base.SetData(inOther);
        Models = CloneAll(Models);
        UnlockConditions = CloneAll(UnlockConditions);
    }

    protected override void Columns(CsvLine inLine)
    {
        inLine.Bool("是否啟用", ref Enable);
        inLine.Number("Id", ref Id);
        inLine.Label("建物名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Enum("建物類型", ref BuildingType);
        inLine.Text("Icon", ref Icon);
        inLine.Text("Picture", ref Picture);
        inLine.Big("基礎生產", ref BaseValue);
        inLine.Big("基礎增加", ref BaseAdd);
        inLine.Big("基礎花費", ref BaseCost);
        inLine.Number("居民上限", ref MaxResidentCountAdd);
        inLine.List("建物模型", ref Models);
        inLine.List("解鎖條件", ref UnlockConditions);
        inLine.Text("角色大圖", ref RolePicture);
        inLine.Number("SortId", ref SortId);
    }

    protected override void Texts(TextVisitor inVisit)
    {
        base.Texts(inVisit);
        inVisit(KeyRoleDesc, ref LocalizeRoleDesc);
    }
}
