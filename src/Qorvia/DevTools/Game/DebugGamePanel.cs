/*
 * Turns typed numbers and button presses into changes of the player's state. A handler reads its
 * input fields, changes the player's data or calls a manager, and then, where income depends on
 * the change, has ProduceManager calculate again. The labels are filled when the panel is
 * refreshed and again on the two calculation events it listens to from OnWake until OnDestroy.
 * Scene objects such as the street and the residents are reached through null-conditional calls,
 * so those steps are skipped where there is no instance.
 */
namespace Qorvia;

/// <summary>Sets the player's currencies, levels and residents by hand, through the same operations as ordinary play.</summary>
public class DebugGamePanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugGamePanel);

    private const int BuffSeconds = 120;
    /// <summary>
    /// The upper bound for the typed day in OnButtonSetDailyDays.
    /// </summary>
    private const int LastDailyDay = 34;

    public InputField InputCoin = null!;
    public InputField InputDiamond = null!;
    public InputField InputTokenId = null!;
    public InputField InputToken = null!;
    public InputField InputFestivalId = null!;
    public InputField InputResidentId = null!;
    public InputField InputResidentCount = null!;
    public Text TextCost = null!;
    public Text TextTap = null!;
    public Text TextAuto = null!;
    public Text TextCommonCount = null!;
    public InputField InputStoreId = null!;
    public InputField InputStoreLevel = null!;
    public SaveLoadUI SaveLoadUi = null!;
    public InputField InputFieldUrl = null!;
    public InputField InputDailyDays = null!;

    private static Player Player => PlayerManager.Player;

    // A store cannot go down: its price would stay where it was, and its level could fall below zero.
    private int TypedLevels => Math.Max(0, InputStoreLevel.ReadInt());

    /// <summary>
    /// Fills the labels directly, since no calculation event need occur while the panel opens, and
    /// hides the save and load view until its button asks for it.
    /// </summary>
    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        OnCalcualteUpdate("", null);
        SaveLoadUi.Owner.SetActive(false);
    }

    /// <summary>
    /// Has the shape of an event listener but ignores both arguments, so one method serves both
    /// events and the direct call from Refresh.
    /// </summary>
    public void OnCalcualteUpdate(string inEvent, object? inData)
    {
        TextCost.Value = $"Cost:{Player.Residents.InviteCost}";
        TextTap.Value = $"Tap:{ProduceManager.Instance.CoinTap}";
        TextAuto.Value = $"Auto:{ProduceManager.Instance.CoinAuto}";
        TextCommonCount.Value = "Common Count:" + Player.Residents.GetTotalInvited(EResidentType.Common, false).ToText();
    }

    public void OnButtonResetGame() => GameHelper.EraseGame();

    public void OnButtonGameCenter() => GameCenterManager.Instance.Initial();

    public void OnButtonSetCoinClicked() => Player.SetCoin(new BigNum(InputCoin.Value));

    /// <summary>
    /// Text that is not a whole number reads as 0, so an empty field sets the diamonds to 0.
    /// </summary>
    public void OnButtonSetDiamondClicked() => Player.Diamond = InputDiamond.ReadInt();

    public void OnButtonSetTokenClicked() => Player.Tokens.Set(InputTokenId.ReadInt(), InputToken.ReadInt());

    public void OnButtonSetFestivalClicked()
    {
        // The forced id is set in any scene; only the redrawing of the token display and the
        // residents' tokens is limited to the main game scene.
        GameDataManager.ForceFestivalId = InputFestivalId.ReadInt();
        if (Scenes.Current == MainGameSceneEntry.SceneName)
        {
            MainClickPanel.Instance?.InspectorUi.RefreshTokenUi();
            ResidentManager.Instance?.ResetTokens();
        }
    }

    public void OnButtonResetDecoration()
    {
        // The emptied lists are saved before Load runs, so that loading does not start from the
        // earlier decorations. The street is set up last, from the result.
        Player.Decorations.Owns.Clear();
        Player.Decorations.Applieds.Clear();
        Player.Decorations.Save();

        // Loading gives back the decorations that every player has.
        Player.Decorations.Load();
        StreetManager.Instance?.Decorations.Init();
    }

    public void OnButtonResidnetInvite()
    {
        if (Player.Residents.GetInfo(InputResidentId.ReadInt()) is not { } resident)
        {
            return;
        }

        // At least one is invited, even when the field is empty or negative; this also keeps the
        // upper limit of the clamp below from falling under its lower one.
        var count = Math.Max(1, InputResidentCount.ReadInt());
        // Only as many are placed as there is room for. With a maximum of 50, 48 already placed
        // and a count of 5, two are placed while all five count as invited. With no room left, the
        // result is 0.
        var placed = Math.Clamp(GameDataManager.GameSettting.ResidentActiveMax - Player.Residents.GetTotalPlaced(), 0, count);
        resident.InviteCount = Saturating.Add(resident.InviteCount, count);
        resident.PlaceCount += placed;
        // Both counts must be set before this call, as it saves them and renews the invite cost;
        // production is calculated afterwards.
        resident.Save(inCalculateCost: true);
        ProduceManager.Instance.CalculateProduce();
        if (placed > 0)
        {
            ResidentManager.Instance?.AsynSpawnResident(resident.Data, placed);
        }
    }

    public void OnButtonBuffProduceClicked() => Player.Buffs.BuffOracleProduceDouble.AddSeconds(BuffSeconds);

    public void OnButtonBuffTokenClicked() => Player.Buffs.BuffTokenBoost.AddSeconds(BuffSeconds);

    public void OnButtonStoreLevelUpX1() => StoreLevelUp(1);

    public void OnButtonStoreLevelUpX10() => StoreLevelUp(10);

    public void OnButtonStoreLevelUpX100() => StoreLevelUp(100);

    public void OnButtonStoreLevelUpX() => StoreLevelUp(TypedLevels);

    /// <summary>Raises the locked stores too, and counts every reward on the way as taken.</summary>
    public void OnButtonStoreLevelUpAll()
    {
        foreach (var store in Player.Stores.Infos)
        {
            store.DoLevelUp(TypedLevels, inPlayAni: true);
            // Derived from the level just reached, so it has to follow DoLevelUp: level 50 with 25
            // levels per reward counts 2 as taken.
            store.RewardCount = store.Level / GameDataManager.GameSettting.RewardPerLevel;
            store.Save();
        }

        // Once after the loop is enough, as the calculation covers the levels of all the stores
        // together.
        ProduceManager.Instance.CalculateProduce();
    }

    public void OnButtonTempleLevelUpX1() => TempleLevelUp(1);

    public void OnButtonTempleLevelUpX10() => TempleLevelUp(10);

    public void OnButtonTempleLevelUpX100() => TempleLevelUp(100);

    public void OnButtonSaveLoad()
    {
        SaveLoadUi.Owner.SetActive(true);
        SaveLoadUi.Refresh();
    }

    public void OnButtonOracleReward() => DialogBox.Show(EDialogType.OracleReward, null);

    public void OnButtonResetSkills() => SkillManager.Instance.ResetAllSkill();

    public void OnButtonWatchAds() => AdsManager.Instance.ShowAds();

    public void OnButtonStrovaAds()
    {
        // The priority is set before the ad is requested and is not put back here; the Admob
        // button sets it to false.
        AdsManager.Instance.IsStrovaAdsPriority = true;
        AdsManager.Instance.ShowStrovaAds();
    }

    public void OnButtonAdmob()
    {
        AdsManager.Instance.IsStrovaAdsPriority = false;
        AdsManager.Instance.ShowAdmob();
    }

    public void OnButtonOpenUrl() => Browser.Open(InputFieldUrl.Value);

    public void OnButtonSetDailyDays()
    {
        // Keeps the day within 0 to 34, so 50 becomes 34 and an empty field 0. The reward time is
        // moved one day back with it, and both are then saved.
        Player.DailyRewards.Days = Math.Clamp(InputDailyDays.ReadInt(), 0, LastDailyDay);
        Player.DailyRewards.RewardTime = DateTimeHelper.Now.AddDays(-1);
        Player.DailyRewards.Save();
    }

    public void OnButtonResetAdCd() => Player.AdInfo.ResetAll();

    protected override void OnWake()
    {
        this.Listen(nameof(EGameEvent.CalculateProduce), OnCalcualteUpdate);
        this.Listen(nameof(EGameEvent.CalculateInvateCost), OnCalcualteUpdate);
    }

    protected override void OnDestroy()
    {
        // Ends what OnWake began, under the same event names; an event added there needs its
        // counterpart here.
        this.StopListening(nameof(EGameEvent.CalculateProduce));
        this.StopListening(nameof(EGameEvent.CalculateInvateCost));
        base.OnDestroy();
    }

    private static void TempleLevelUp(int inLevel)
    {
        Player.Stores.TempleInfo.DoLevelUp(inLevel);
        ProduceManager.Instance.CalculateProduce();
    }

    /// <summary>Raises the store whose id is typed in or, when there is none, every unlocked store.</summary>
    private void StoreLevelUp(int inLevel)
    {
        var id = InputStoreId.ReadInt();
        var stores = Player.Stores.Infos;
        // A store named by id is raised even while locked. When no store has that id, FindAll
        // supplies a separate list of the unlocked ones. An empty field reads as 0 and so takes
        // this second way unless a store has id 0.
        foreach (var store in stores.Find(store => store.Id == id) is { } named ? [named] : stores.FindAll(store => store.Unlocked))
        {
            store.DoLevelUp(inLevel, inPlayAni: true);
        }

        ProduceManager.Instance.CalculateProduce();
    }
}
