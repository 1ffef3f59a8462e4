/*
 * Runs the AR screen in two stages. Opening hides the sharing controls and starts the placing,
 * with OnPlaced as its callback; OnPlaced sets up the street root and then brings the sharing
 * controls in. The back button closes a photo that is on view before it leaves for the town.
 */
namespace Qorvia;

/// <summary>The AR screen: first the placing of the town, then its photos.</summary>
public class ARKitPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/ARKitPanel";

    public ARKitSettingUI SettingUi = null!;
    public ARKitUI ARKitUi = null!;
    public ShareScreenUI ShareScreenUi = null!;

    public override void BeforeOpen() => ShareScreenUi.Owner.SetActive(false);

    public override void AfterOpen() => SettingUi.StartSetting(OnPlaced);

    public override void OnBackButtonClicked()
    {
        if (ShareScreenUi.SharePhotoRoot.IsActiveInHierarchy)
        {
            ShareScreenUi.OnButtonBackClicked();
        }
        else
        {
            OnButtonExitClicked();
        }
    }

    public void OnButtonExitClicked() => SceneExit.GoToTown();

    private void OnPlaced()
    {
        ARKitSceneEntry.Instance!.SetStreetRoot();
        ShareScreenUi.Refresh();
        ShareScreenUi.Owner.SetActive(true);
    }
}
