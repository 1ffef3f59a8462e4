/*
 * Runs content checks on the loaded game tables, and on code written to the data folder, before
 * and after one deliberate change. Expect does this for every case: the fault must be absent first
 * and present afterwards. Nothing is put back between the cases of a test, so changes pile up, and
 * a case must expect a text that no earlier case has already caused. The game driver belongs to
 * the test instance, which xUnit creates anew for each test.
 */
namespace Qorvia.Tests;

/// <summary>Each case spoils the real content in one way, and the checks must name that fault, which they did not before.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly GameDriver _game = new(new() { Scene = null, Language = ELanguage.English });

    private static GameDataManager Tables => GameDataManager.Instance;

    /// <summary>
    /// Looked up at each use, so the lambdas below alter the row in the table itself and the checks
    /// see it.
    /// </summary>
    private static ResidentTableData Resident => Tables.GetResidentData(102)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SpoiledRowsAreNamed()
    {
        Expect<RowCheck>("there is no row Token 99", () => Tables.GetFestivalDatas()[0].TokenId = 99);
        Expect<RowCheck>("there is no row Decoration 7", () => Tables.GetShopData(10102)!.Goods[0].RewardId = 7);
        // The second row takes the id of the first, so the id 1 stands twice.
        Expect<RowCheck>("Achievement 1: 2 rows have this id", () => Tables.GetAchievementDatas()[1].Id = 1);
        Expect<TextKeyCheck>(
            "there is no text Label_OracleItem_40", () => GameDataManager.GameSettting.OracleCatalog.AddItem(EOracleCatalog.Love, 40));
        // A single space counts as empty.
        Expect<MessageCheck>("102_Name in Korean is empty", () => Resident.LocalizeName.SetMessage((int)ELanguage.Korean, " "));
        Expect<MessageCheck>("in French has other placeholders", () => Resident.LocalizeName.SetMessage((int)ELanguage.French, "{0}"));
        Expect<MessageCheck>("in German has a stray brace", () => Resident.LocalizeName.SetMessage((int)ELanguage.German, "{0"));
        Expect<FontCheck>("the fonts lack ᚠ", () => Resident.LocalizeDescription.SetMessage(0, "ᚠ"));
        // The question mark follows a Chinese character, where the full-width form is required.
        Expect<ChineseMarkCheck>(
            "in ChineseSimplified has the half-width \"?\" where \"？\"", () => Resident.LocalizeDescription.SetMessage(1, "在吗?"));
        // Of the three colons, one belongs to a placeholder's format and one stands between the
        // digits of a time; only the last follows a Chinese character.
        Expect<ChineseMarkCheck>(
            "in ChineseTraditional has the half-width \":\" where \"：\"", () => Resident.LocalizeDescription.SetMessage(0, "{0:0}時 10:30 點:"));
        Expect<FrenchSpaceCheck>(
            "in French has a plain space by \"?\"", () => Resident.LocalizeDescription.SetMessage((int)ELanguage.French, "Déjà ? « Oui » !"));
        Expect<SpriteCheck>("RolePictureAtlas has no sprite \"Coin\"", () => Resident.Picture = "Coin");
        Expect<ResourceCheck>("Prefabs/Role/Nobody", () => Resident.Model = "Nobody");
        Expect<ResourceCheck>("Prefabs/Fx/Fizzle", () => Tables.GetBuildingData(1)!.Models[1].FxLevelUp = "Fizzle");
        Expect<ResourceCheck>("AudioPrefabs/Hiss", () => Tables.GetConversation(1)!.Talks[0].AudioEffect = "Hiss");
        // The row is added without a prefab of that name, so the check has to go from the audio
        // list to the resources.
        Expect<ResourceCheck>(
            "MusicPrefabs/Polka", () => AudioListTableData.GetDatas().Add(new() { Name = "Polka", AudioType = EAudioResourceType.Music }));
    }

    [Fact]
    public void SpoiledTutorialStepsAreNamed()
    {
        // Picks the first step of a kind. The cases change its other fields but not its Event, so
        // repeated calls reach the same row.
        static TutorialTableData Step(ETutorialEvent kind) =>
            Tables.GetTableData<TutorialTableData>(EGameDatas.Tutorial).Datas.First(step => step.Event == kind);
        Expect<TutorialCheck>("nothing is called ButtonNowhere", () => Step(ETutorialEvent.Button).TargetName = "ButtonNowhere");
        // Unlike ButtonNowhere, Coins is found on the screen; the fault is that it cannot be
        // pressed.
        Expect<TutorialCheck>("Coins has no button", () => Step(ETutorialEvent.Button).TargetName = "Coins");
        // The part before the colon names a grid and the part after it a child of a cell:
        // "Skill:Up" is looked for as Skill_0/Up.
        Expect<TutorialCheck>("nothing is called Skill_0/Up", () => Step(ETutorialEvent.GridButtonChild).TargetName = "Skill:Up");
        Expect<TutorialCheck>("has no goal", () => Step(ETutorialEvent.Coin).StrParam = "");
        Expect<TutorialCheck>("Temple: the steps are not numbered", () => Step(ETutorialEvent.Coin).Id = 40);
        // A talk step's IntParam is the id of a conversation, so the row check finds this fault,
        // not the tutorial check.
        Expect<RowCheck>("there is no row Conversation 9", () => Step(ETutorialEvent.Talk).IntParam = 9);
    }

    [Fact]
    public void WhatCannotBeObtainedIsNamed()
    {
        // Resident 102 would need resident 102 to be unlocked first, a circle that can never be
        // entered.
        var itself = new Condition { DataType = EGameDatas.Resident, DataId = 102, Property = EConditionProperty.Unlock };
        Expect<ObtainableCheck>("Resident 102: cannot be obtained", () => Resident.UnlockConditions.Add(itself));
        // Resident 701 is not touched. It becomes unobtainable because the mission changes, so the
        // check must follow where things come from.
        Expect<ObtainableCheck>(
            "Resident 701: cannot be obtained", () => Tables.GetSpecialMissionData(1)!.RecordType = ESpecialMissionRecords.PickToken);
        Expect<ObtainableCheck>("Decoration 103: cannot be obtained", () => Tables.GetShopData(10103)!.CostType = ECostType.Iap);
    }

    [Fact]
    public void NamesWrittenInCodeAreFollowed()
    {
        // Each call replaces Panel.cs, so only one snippet exists at a time. GameContent is given
        // the same folder and finds it there.
        void Write(string code) => File.WriteAllText(Path.Combine(_game.DataFolder, "Panel.cs"), code);
        // The leading line break puts the code on the second line, which the expected "Panel.cs:2"
        // verifies.
        Expect<TextKeyCheck>("Panel.cs:2: there is no text Msg_Nowhere", () => Write("\nShow(\"Label_Day\", \"Msg_Nowhere\");"));
        // The key is a literal inside the hole of an interpolated string, so the search must look
        // into holes as well.
        Expect<TextKeyCheck>("there is no text Odd", () => Write("Show($\"{count} {LocalizeManager.Localize(\"Odd\")}\");"));
        // The id is unknown until the code runs, so the fault shows "…" in its place and means
        // that no key fits the written part.
        Expect<TextKeyCheck>("there is no text Label_Nowhere_…", () => Write("Show($\"Label_Nowhere_{id}\");"));
        Expect<SpriteCheck>("Panel.cs:1: IconAtlas has no sprite \"Kite\"", () => Write("const string IconKite = \"Kite\";"));
        Expect<ResourceCheck>("AudioPrefabs/Honk", () => Write("UIAudioHelper.Play(\"Honk\");"));
    }

    /// <summary>
    /// Builds a new check and new content on each side of the change, so nothing read earlier can
    /// hide it. The first assertion keeps a case from passing on a fault that was there already.
    /// </summary>
    private void Expect<TCheck>(string fault, Action spoil) where TCheck : IContentCheck, new()
    {
        IEnumerable<string> Faults(GameContent content) => new TCheck().FindFaults(content);
        Assert.DoesNotContain(Faults(new GameContent(_game.DataFolder)), line => line.Contains(fault));
        spoil();
        Assert.Contains(Faults(new GameContent(_game.DataFolder)), line => line.Contains(fault));
    }
}
