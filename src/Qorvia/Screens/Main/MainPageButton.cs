namespace Qorvia;

/// <summary>A tab of the main panel.</summary>
public class MainPageButton : Component
{
    public Image? ImageSelected;

    /// <summary>Entry 1 while selected, else entry 0.</summary>
    public EnumIcon? ImageIcon;
    public EMainPage PageType;

    public bool Selected
    {
        get => UIHelper.GetActive(ImageSelected);
        set
        {
            UIHelper.SetActive(ImageSelected, value);
            RefreshIcon();
        }
    }

    protected override void OnWake() => RefreshIcon();

    private void RefreshIcon() => UIHelper.SetEnum(ImageIcon, Selected ? 1 : 0);
}
