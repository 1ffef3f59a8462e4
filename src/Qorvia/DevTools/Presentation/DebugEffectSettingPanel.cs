/*
 * Passes each control's state on to EffectSetting as soon as it changes; no button confirms it.
 */
namespace Qorvia;

/// <summary>Switches the shadows, the residents' animation and the frame rate.</summary>
public class DebugEffectSettingPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugEffectSettingPanel);

    public Toggle ToggleShadow = null!;
    public Toggle ToggleRoleAni = null!;
    public Dropdown DropDownFrameRate = null!;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        // Set without notifying, so that showing the present setting does not run the handler that
        // writes it.
        ToggleShadow.SetWithoutNotify(EffectSetting.Shadow);
        DropDownFrameRate.Offer<EFrameRate>(EffectSetting.FrameRateLevel);
    }

    /// <summary>
    /// The handlers read the control itself and leave the argument unused.
    /// </summary>
    public void OnToggleShaodwClicked(bool inIsOn) => EffectSetting.Shadow = ToggleShadow.IsOn;

    public void OnToggleRoleAniClicked(bool inIsOn) => EffectSetting.RoleAni = ToggleRoleAni.IsOn;

    public void OnDropdownFrameRateChanged(int inIndex) => EffectSetting.FrameRateLevel = DropDownFrameRate.Value;
}
