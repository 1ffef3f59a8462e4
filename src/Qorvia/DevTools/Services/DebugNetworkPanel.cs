namespace Qorvia;

/// <summary>Sends a typed request to the game's server and shows the answer.</summary>
public class DebugNetworkPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugNetworkPanel);

    public Text TextServer = null!;

    /// <summary>The text of the route's input field.</summary>
    public Text TextRoute = null!;

    public InputField InputSendJson = null!;
    public Text TextSendJson = null!;
    public InputField InputReceiveJosn = null!;
    public Text TextReceiveJson = null!;
    public Text TextError = null!;
    public Text TextServerElapsed = null!;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        TextServer.Value = NetworkSetting.Instance.CurrentGameServer();

        // Emptied through its field, which would otherwise bring the old route back at the next key.
        TextRoute.GetInParent<InputField>()!.Value = "";
        InputSendJson.Value = InputReceiveJosn.Value = "";
        TextError.Value = TextServerElapsed.Value = "";
    }

    public void OnButtonSendClicked() => WWWManager.Instance.Reqeust(TextRoute.Value, TextSendJson.Value, OnWebRequestResponsed);

    public void OnWebRequestResponsed(WWWResponseData inData)
    {
        if (this.IsAlive())
        {
            TextError.Value = inData.Error.ToString();
            InputReceiveJosn.Value = inData.Data;
            TextServerElapsed.Value = UIHelper.NumberText(inData.ServerElapsedMs);
        }
    }
}
