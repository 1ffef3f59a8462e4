/*
 * Draws one shop row as a decoration card. The Refresh that takes a row looks up its decoration
 * and stores both, and the one without redraws from them, so it can be called again whenever
 * ownership or the applied decoration changes. DecorationDetailUI does so before it reads the
 * card.
 */
namespace Qorvia;

/// <summary>A decoration's card. One that costs nothing becomes the player's when it is drawn with its conditions met.</summary>
public class DecorationElementUI : OfferElement
{
    public Image? ImageEquiped;

    public ShopTableData? ShopData { get; private set; }

    public DecorationTableData? DecorationData { get; private set; }

    public override void Refresh(ShopTableData? inRow)
    {
        (ShopData, DecorationData) = (inRow, null);
        if (inRow is null)
        {
            Log.Error("ShopTableData is null");
        }
        else if (ShopHelper.DecorationIdOf(inRow) is { } id)
        {
            DecorationData = GameDataManager.Instance.GetDecoration(id);
        }
        else
        {
            Log.Error($"ShopData[{inRow.Id}]Goods Count = 0 or  Goods[0] not Decoration ");
        }

        // Reached after the errors above too, so that a reused card goes blank instead of keeping
        // its previous decoration.
        Refresh();
    }

    public override void Refresh()
    {
        if (ShopData is null || DecorationData is null)
        {
            ShowNothing();
            return;
        }

        var decorations = PlayerManager.Player.Decorations;
        // Comes before the state is read below, so that a card just granted is drawn as owned at
        // once. The ownership test keeps later redraws from adding it again.
        if (ShopData.CostType == ECostType.None && !decorations.IsOwn(DecorationData.Id) && ShopHelper.IsUnlocked(ShopData))
        {
            decorations.AddOwn(DecorationData.Id);
        }

        var (isOwned, isApplied) = (decorations.IsOwn(DecorationData.Id), decorations.Applied(DecorationData.Part) == DecorationData.Id);
        ShowFace(DecorationData.Name, DecorationData.Icon);
        ShowOffer(ShopData, isOwned);
        BwEffect?.Active = !isOwned;
        UIHelper.SetActive(ImageEquiped, isApplied);
        // An applied decoration carries the equipped mark instead of this label, so the two do not
        // show together.
        UIHelper.SetActive(LabelOwned, isOwned && !isApplied);
    }

    private void ShowNothing()
    {
        UIHelper.SetText(TextName, "");
        UIHelper.SetSprite(Image, SpriteAtlasManager.Instance.EmptySprite);
        foreach (var part in (ReadOnlySpan<EngineObject?>)[ImageEquiped, ImageLocked, LabelOwned, CostUi])
        {
            UIHelper.SetActive(part, false);
        }
    }
}
