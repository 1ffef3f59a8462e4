/*
 * Draws a reward's picture and text, taking them from the resident, decoration or token table
 * where the reward's id is found there, and otherwise from the reward itself. Refresh with data
 * stores it and draws; Refresh without an argument draws the stored data again, or leaves the icon
 * untouched while there is none.
 */
namespace Qorvia;

/// <summary>A reward as a picture and a short text.</summary>
public class RewardIcon : Component
{
    public Image? ImageIcon;
    public Text? TextValue;

    /// <summary>There is room for a name or a sum of coins.</summary>
    public bool ShowName;

    public RewardData? Data { get; private set; }

    public void Refresh(RewardData? inData)
    {
        Data = inData;
        Refresh();
    }

    public void Refresh()
    {
        if (Data is null)
        {
            return;
        }

        var tables = GameDataManager.Instance;
        var value = Data.GetValueString();
        // An id that its table lacks fails the guard and falls to the last arm, which ignores
        // ShowName. Coin rewards have no name to show, so for them ShowName decides between the
        // value and an empty text.
        var (icon, text) = Data.Type switch
        {
            ERewardType.Coin or ERewardType.TapCoinMultiple or ERewardType.AutoCoinXSeconds => (Data.Icon, ShowName ? value : ""),
            ERewardType.ResidentInvite or ERewardType.ResidentDiscovery when tables.GetResidentData(Data.Id) is { } resident =>
                (resident.Icon, ShowName ? resident.Name : value),
            ERewardType.Decoration when tables.GetDecoration(Data.Id) is { } decoration =>
                (decoration.Icon, ShowName ? decoration.Name : value),
            ERewardType.Token when tables.GetTokenData(Data.Id) is { } token => (token.Icon, ShowName ? token.Name : value),
            _ => (Data.Icon, value),
        };
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, icon);
        UIHelper.SetText(TextValue, text);
    }
}
