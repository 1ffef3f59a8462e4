/*
 * Points the token's balance at the channel of the current token. RefreshTokenUi runs at the start
 * and at each FadeIn, which is when a changed token is picked up; without a token the display is
 * hidden.
 */
namespace Qorvia;

/// <summary>The balances in the corner. Coins and diamonds follow their channels; this chooses the festival's token.</summary>
public class InspectorUI : DotweenUI
{
    public DataRenew DataRenewToken = null!;
    public Image? ImageTokenIcon;
    public SceneObject? TokenUi;

    public override void FadeIn()
    {
        base.FadeIn();
        RefreshTokenUi();
    }

    public void RefreshTokenUi()
    {
        var token = GameDataManager.Instance.GetCurrentToken();
        UIHelper.SetActive(TokenUi, token is not null);
        if (token is null)
        {
            return;
        }

        var channel = PlayerTokens.KeyToken.Fill(token.Id);
        if (channel != DataRenewToken.EventName)
        {
            // The order matters: the old registration is undone while EventName still names its
            // channel, and the new one is made after the change.
            RenewManager.Instance.UnRegisterEvent(DataRenewToken);
            DataRenewToken.EventName = channel;
            RenewManager.Instance.RegisterEvent(DataRenewToken);
        }

        DataRenewToken.RenewLast();
        SpriteAtlasManager.SetAtlasSprite(ImageTokenIcon, EAtlasType.IconAtlas, token.Icon);
    }

    protected override void OnStart() => RefreshTokenUi();
}
