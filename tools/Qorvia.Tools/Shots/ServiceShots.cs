/*
 * Goes through account, shop, sharing and advertisement sheets in one game. The account pictures
 * follow one sign-in, so their order is fixed, while the later sheets are opened by direct calls
 * to their managers.
 */
namespace Qorvia.Tools;

/// <summary>The account page in each state, its questions, and the sheets of the stand-ins for outside services.</summary>
internal sealed class ServiceShots : ITour
{
    public string Name => "services";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Language = run.Options.Language ?? ELanguage.English }).Enter(TownProgress.Growing);
        // Captured before a panel covers the town, as both sharing steps below use it.
        var photo = Screen.Capture();
        CanvasControl.Instance.ShowPanel<OptionPanel>()!.Refresh();
        Save("account-signed-out");

        game.Click("ButtonSignIn");
        Save("sign-in");
        // The late answer is planned before the sign-in is accepted, which holds the page in its
        // waiting state until ReleaseLate.
        game.StandIns.Answers.Plan(Call.ReadSummary, Fate.Late);
        game.Click("SignInSheet/ButtonAccept");
        Save("account-waiting");
        game.StandIns.Answers.ReleaseLate();
        Save("account");
        game.Click("ButtonUid");
        Save("account-id");
        game.Click("ButtonUidClose");
        game.Click("ButtonCloudSave");
        SaveAndLeave("backup-question");
        game.Click("ButtonCloudLoad");
        SaveAndLeave("restore-question");
        game.Back();

        IapManager.Instance.BuyProduct(IapManager.Instance.ShopTableDatas[0]);
        SaveAndLeave("store");
        SoicalMediaShare.ShareImage(photo, "", "", "");
        SaveAndLeave("photo-saved");
        FbManager.Instance.SharePhoto(photo);
        SaveAndLeave("photo-question");
        AdsManager.Instance.ShowAds();
        game.Wait(1);
        Save("video");

        void Save(string name)
        {
            game.Wait(1);
            run.Save(name);
        }

        // Closes the sheet and waits, so that the next one opens on a settled screen.
        void SaveAndLeave(string name)
        {
            Save(name);
            game.Back();
            game.Wait(1);
        }
    }
}
