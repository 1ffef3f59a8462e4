/*
 * Pays coins for taps on the town and a larger sum, plus festival tokens, for tokens carried by
 * residents. DoTokenClick checks that the resident still has its token and leaves payment, mission
 * counts and floating texts to PayTokenPick, which makes no such check itself. Texts go through
 * ShowTapAt to whatever has set ShowTapAction; payment does not depend on a receiver.
 */
namespace Qorvia;

// Taps on the town and on residents who carry a token.
public partial class ProduceManager
{
    private const string TapSound = "Click04";
    private const float TokenTextDelay = 0.3f;

    /// <summary>The floating text of coins gained, without a place or colours.</summary>
    public static FloatShowParam CoinText(BigNum inCoin) => new()
    {
        ShowText = inCoin.ToString(),
        UseIconEnum = true,
        IconIndex = (int)ECurrency.Coin,
        UseSign = true,
        SignText = "+",
    };

    public void ShowTap(FloatShowParam inParam) => ShowTapAction?.Invoke(inParam);

    public void DoCoinClick(Vector3 inScreenPosition)
    {
        var settings = GameDataManager.GameSettting;
        Player.AddCoin(CoinTap);
        ShowTapAt(CoinText(CoinTap), inScreenPosition, settings.CoinTextColor, settings.CoinOutlineColor);
        MissionManager.Instance.AddRecord(EMissionRecords.Taped, 1);
        UIAudioHelper.Play(TapSound);
    }

    /// <summary>Takes a resident's token, which pays many taps' worth of coins and, during a festival, its tokens.</summary>
    public void DoTokenClick(ResidentAI? inResident, Vector3 inScreenPosition)
    {
        // A missing resident, or one whose token is already taken, pays nothing; clearing Token
        // below makes a second tap end here.
        if (inResident.OrNull() is not { Token: true } resident)
        {
            return;
        }

        PayTokenPick(resident.Data, inScreenPosition);
        resident.Token = false;
        UIAudioHelper.Play(TapSound);
    }

    /// <summary>Pays and counts a token picked from such a resident.</summary>
    public void PayTokenPick(ResidentTableData inResident, Vector3 inScreenPosition)
    {
        var settings = GameDataManager.GameSettting;
        // With a CoinTap of 50 and a multiplier of 20, one pick pays 1000 coins.
        var coins = CoinTap * settings.MultipleCollectCoin;
        Player.AddCoin(coins);
        ShowTapAt(CoinText(coins), inScreenPosition, settings.TokenTextColor, settings.TokenOutlineColor);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.PickCoin, 1);
        SpecialMissionHelper.AddRecord(
            ESpecialMissionRecords.PickResidentCoin, new SpecialMissionRecordParam { ResidentId = inResident.Id });

        if (GameDataManager.Instance.GetCurrentToken() is { } token)
        {
            // The fraction is dropped and the result held within int's range: a Boost of 2.5 gives
            // 2 tokens, and one beyond int.MaxValue gives int.MaxValue.
            var count = int.CreateSaturating(Boost);
            // The tokens are credited by the Add call inside the arguments, so removing this log
            // line would also remove the payment.
            AnalyticsHelper.LogTokenAdd(token, ETokenAdd.TapAdd, count, Player.Tokens.Add(token.Id, count));
            // One param serves both reports: PickToken compares only the token, PickResidentToken
            // the resident as well.
            var pick = new SpecialMissionRecordParam { ResidentId = inResident.Id, TokenId = token.Id };
            SpecialMissionHelper.AddRecord(ESpecialMissionRecords.PickToken, pick);
            SpecialMissionHelper.AddRecord(ESpecialMissionRecords.PickResidentToken, pick);

            // Shown at the same place as the coin text, hence the delay that lets it follow.
            var text = new FloatShowParam
            {
                ShowText = count.ToText(),
                ShowIcon = token.Icon,
                UseSign = true,
                SignText = "+",
                DelaySec = TokenTextDelay,
            };
            ShowTapAt(text, inScreenPosition, settings.TokenTextColor, settings.TokenOutlineColor);
        }

        // Counted with or without a current token, unlike the two token reports above.
        MissionManager.Instance.AddRecord(EMissionRecords.ResidentTaped, 1);
    }

    private void ShowTapAt(FloatShowParam inText, Vector3 inScreenPosition, Color inColor, Color inOutline)
    {
        // Leaves before CanvasControl is used, so without a receiver no canvas is needed.
        if (ShowTapAction is null)
        {
            return;
        }

        (inText.UsePos, inText.ShowPos) = (true, CanvasControl.Instance.ScreenToCanvasPosition(inScreenPosition));
        (inText.UseTextColor, inText.TextColor) = (true, inColor);
        (inText.UseOutlineColor, inText.OutlineColor) = (true, inOutline);
        ShowTap(inText);
    }
}
