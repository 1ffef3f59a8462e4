/*
 * Turns rewards into changes of the player's state. The PayReward overloads for shop rows, single
 * goods and missions all end in the one that picks a handler from PayRewards by reward type; the
 * handler changes the player and, for most kinds, posts a notice. The source travels along
 * untyped, and is read only to log what a video paid or to quote a mission in a dialog. Whether a
 * reward is due is not checked here: the caller settles that first, as DailyRewardManager does.
 */
namespace Qorvia;

/// <summary>Pays rewards, each with its notice. The source is the shop row or special mission that is being paid, if any.</summary>
public static class RewardHelper
{
    /// <summary>The handlers, by <see cref="ERewardType"/> number.</summary>
    private static readonly Action<RewardData, object?>[] PayRewards =
    [
        RewardNone, RewardCoin, RewardDiamond, RewardResidentInvite, RewardResidentDiscovery, RewardDecoration,
        RewardTapCoinMultiple, RewardAllCoinX2Seconds, RewardAutoCoinXSeconds, RewardResidentHalfPrice, RewardToken,
    ];

    /// <summary>
    /// Looked up at each use, so this static class holds on to no player of its own.
    /// </summary>
    private static Player Player => PlayerManager.Player;

    /// <summary>
    /// The row goes along as the source, so that goods had for a video are logged as such.
    /// </summary>
    public static void PayReward(ShopTableData inShopData) => inShopData.Goods.ForEach(good => PayReward(good, inShopData));

    public static void PayReward(ShopGoodData inGood, ShopTableData inShopData) => PayReward(inGood.ToRewardData(), inShopData);

    /// <summary>
    /// The mission goes along as the source, and its description reaches the resident dialogs.
    /// </summary>
    public static void PayReward(SpecialMissionTableData inMission) =>
        inMission.RewardDatas.ForEach(reward => PayReward(reward, inMission));

    /// <summary>
    /// The type's number is the index, so the table must keep the order of the enum, and a number
    /// past its end throws. Without a source, as from the calendar, no video is logged and the
    /// dialogs get an empty reason.
    /// </summary>
    public static void PayReward(RewardData inReward, object? inSource = null) => PayRewards[(int)inReward.Type](inReward, inSource);

    /// <summary>The notice of coins gained.</summary>
    public static void AnnounceCoin(BigNum inCoin) => Announce("RewardCoin", GameDataHelper.IconCoin, "Msg_Board_Get_Coin", inCoin);

    /// <summary>
    /// Holds index 0, which keeps the later handlers in their places and lets this type pay nothing
    /// without an error.
    /// </summary>
    private static void RewardNone(RewardData inReward, object? inSource)
    {
    }

    /// <summary>A fixed sum, or a multiple of the coins per tap or per second.</summary>
    private static void RewardCoin(RewardData inReward, object? inSource)
    {
        // Worked out once, so that the sum added and the sum announced are the same.
        var coins = inReward.GetRuntimeCoin();
        Player.AddCoin(coins);
        AnnounceCoin(coins);
    }

    /// <summary>
    /// The kinds of coin reward can share one handler, because GetRuntimeCoin works the sum out
    /// from the reward itself.
    /// </summary>
    private static void RewardTapCoinMultiple(RewardData inReward, object? inSource) => RewardCoin(inReward, inSource);

    private static void RewardAutoCoinXSeconds(RewardData inReward, object? inSource) => RewardCoin(inReward, inSource);

    private static void RewardDiamond(RewardData inReward, object? inSource)
    {
        Player.AddDiamond(inReward.Count);
        // Comes after the payment, so the log gets the new balance. The calendar passes no source
        // and logs its own diamonds, so they are not logged twice.
        if (IsVideo(inSource))
        {
            AnalyticsHelper.LogDiamondAdd(EDiamondAdd.WatchAd, inReward.Count, Player.Diamond);
        }

        Announce("RewardDiamond", GameDataHelper.IconDiamond, "Msg_Board_Get_Diamond", inReward.Count);
    }

    private static void RewardResidentInvite(RewardData inReward, object? inSource)
    {
        if (FindResident(inReward.Id, "Invite") is not { } info)
        {
            // Nothing is paid or announced for an unknown resident; FindResident has already
            // logged it.
            return;
        }

        ProduceManager.Instance.InviteResident(info, inPayCost: false);
        Announce("RewardResidentInvite", info.Data.Icon, "Msg_Board_Get_Resident", info.Data.LocalizeName);
        // Only the dialog waits for the resident tutorial to be finished; the invitation and its
        // notice have been made either way.
        if (TutorialManager.Instance.IsTutorialFinished(ETutorialFlag.Resident))
        {
            DialogBox.Show(EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = info, ExtraDesc = Reason(inSource) });
        }
    }

    private static void RewardResidentDiscovery(RewardData inReward, object? inSource)
    {
        if (FindResident(inReward.Id, "Discovery") is not { } info)
        {
            return;
        }

        EGameEvent.ResidentDiscover.Post(info.Id);
        info.Discovery = true;
        info.Save(inCalculateCost: false);
        Announce("RewardResidnetDiscovery", info.Data.Icon, "Msg_Board_Discover_Resident", info.Data.LocalizeName);
        // Unlike the dialog of an invitation, this one does not depend on the tutorial.
        DialogBox.Show(EDialogType.ResidentDiscover, new DialogResidentDiscoverParam { Info = info, ExtraDesc = Reason(inSource) });
    }

    private static void RewardDecoration(RewardData inReward, object? inSource)
    {
        if (GameDataManager.Instance.GetDecoration(inReward.Id) is not { } decoration)
        {
            Log.Error($"PayReward Decoration data[{inReward.Id}] not found.");
            // An unknown id ends here, before anything is owned or announced.
            return;
        }

        Player.Decorations.AddOwn(decoration.Id);
        // A new decoration is put on at once. The street does it when the scene has one; elsewhere
        // the choice is entered directly in the player's decorations.
        if (DecorationController.Instance.OrNull() is { } street)
        {
            street.ApplyEquip(decoration.Part, decoration.Id, true, true);
        }
        else
        {
            Player.Decorations.Apply(decoration.Part, decoration.Id, inOnOff: true);
        }

        Announce("RewardDecoration", decoration.Icon, "Msg_Board_Get_Decoration", decoration.LocalizeName);
    }

    /// <summary>
    /// The count is a length of time here: 60 adds a minute to the buff. No notice is posted.
    /// </summary>
    private static void RewardAllCoinX2Seconds(RewardData inReward, object? inSource) =>
        Player.Buffs.BuffProduceDouble.AddSeconds(inReward.Count);

    private static void RewardResidentHalfPrice(RewardData inReward, object? inSource)
    {
        // At the top of its range the count stays there, where a plain addition could wrap round
        // to a negative number.
        Player.Residents.HalfPriceCount = Saturating.Add(Player.Residents.HalfPriceCount, 1);
        Announce("RewardResidentHalfPrice", GameDataHelper.IconCoin, "Msg_Board_Get_ResidentHalfPrice");
    }

    private static void RewardToken(RewardData inReward, object? inSource)
    {
        if (GameDataManager.Instance.GetTokenData(inReward.Id) is not { } token)
        {
            Log.Error($"PayReward Token data[{inReward.Id}] not found.");
            return;
        }

        // Add returns the new balance, which the log below needs beside the amount gained.
        var count = Player.Tokens.Add(token.Id, inReward.Count);
        if (IsVideo(inSource))
        {
            AnalyticsHelper.LogTokenAdd(token, ETokenAdd.WatchAd, inReward.Count, count);
        }

        Announce("RewardToken", token.Icon, "Msg_Board_Get_Token", inReward.Count, token.Name);
    }

    /// <summary>
    /// The action serves only the warning's text. Callers must handle null.
    /// </summary>
    private static ResidentInfo? FindResident(int inId, string inAction)
    {
        var info = Player.Residents.GetInfo(inId);
        if (info is null)
        {
            Log.Warning($"PayReward: Resident[{inId}] {inAction} , Info not found.");
        }

        return info;
    }

    /// <summary>
    /// A mission or a missing source does not match, so neither is logged as a video.
    /// </summary>
    private static bool IsVideo(object? inSource) => inSource is ShopTableData { CostType: ECostType.WatchAds };

    /// <summary>
    /// Only a mission has a reason to show; other sources give an empty text.
    /// </summary>
    private static string Reason(object? inSource) => (inSource as SpecialMissionTableData)?.Description ?? "";

    /// <summary>
    /// The id is fixed for each kind of reward, so two payments of coins post under the same id.
    /// </summary>
    private static void Announce(string inId, string inIcon, string inKey, params object[] inParams) =>
        MessageBoardHelper.Send(MessageBoardData.Localized(inId, inIcon, inKey, inParams));
}
