/*
 * Fills an oracle slip from a randomly picked row of the oracle table. The overload that takes a
 * topic picks the stick and remembers it with the topic, then calls the one without arguments,
 * which only redraws what is remembered. A redraw therefore keeps the drawn stick.
 */
namespace Qorvia;

/// <summary>The slip of a drawn stick, with its answers on one topic.</summary>
public class OracleResultUI : Component
{
    public Text? TextNo;
    public Text? TextCycle;
    public Text? TextElement;
    public Text? TextDirection;
    public Text? TextCim;
    public Text? TextItems;
    public Text? TextAncients;

    /// <summary>The topic's picture and name, by <see cref="EOracleCatalog"/> number.</summary>
    public EnumIcon? CatalogIcon;

    public EnumText? TextCatalog;

    public OraclesTableData? Data { get; private set; }

    public EOracleCatalog Catalog { get; private set; }

    /// <summary>Draws a stick.</summary>
    public void Refresh(EOracleCatalog inCatalog)
    {
        var sticks = GameDataManager.Instance.GetOraclesDatas();
        // An empty table leaves Data null, and the redraw then returns before it touches a text.
        Data = sticks.Count > 0 ? sticks[Rng.Range(0, sticks.Count)] : null;
        Catalog = inCatalog;
        Refresh();
    }

    public void Refresh()
    {
        if (Data is not { } stick)
        {
            return;
        }

        // The query runs only when string.Join reads it below, giving one line per item of the
        // topic: a black label, then this stick's answer.
        var answers = GameDataManager.GameSettting.OracleCatalog.GetOracleCatalogItems(Catalog).Datas.Select(item =>
            $"<Color=#000000>{LocalizeManager.Localize($"Label_OracleItem_{item}")}</Color> {stick.GetItem(item).GetMessage()}");
        UIHelper.SetText(TextNo, stick.No);
        UIHelper.SetText(TextCycle, stick.Cycle);
        UIHelper.SetText(TextElement, stick.Element);
        UIHelper.SetText(TextDirection, stick.Direction);
        UIHelper.SetText(TextCim, stick.Cim);
        UIHelper.SetText(TextItems, string.Join('\n', answers));
        UIHelper.SetText(TextAncients, stick.Ancients);
        UIHelper.SetEnum(CatalogIcon, (int)Catalog);
        UIHelper.SetEnum(TextCatalog, (int)Catalog);
    }
}
