namespace Vorthal;

/// <summary>The base of tabs and selectable list elements: selected or not, greyed out when locked, and marked when new.</summary>
public class BasePageButton : Component
{
    public Button? Button;
    public Image? Image;
    public Image? ImageSelected;

    /// <summary>Entry 1 while selected, else entry 0.</summary>
    public EnumColor? ColorSelected;
    public ImageMaterialSwapRecursive? BwEffect;
    public Image? ImageNew;

    public virtual bool Selected
    {
        get => UIHelper.GetActive(ImageSelected);
        set
        {
            UIHelper.SetActive(ImageSelected, value);
            RefreshColor();
        }
    }

    public virtual bool Interactable
    {
        get => UIHelper.GetInteractable(Button);
        set
        {
            UIHelper.SetInteractable(Button, value);
            BwEffect?.Active = !value;
        }
    }

    public virtual bool IsNew
    {
        get => UIHelper.GetActive(ImageNew);
        set => UIHelper.SetActive(ImageNew, value);
    }

    protected override void OnWake()
    {
        // The look may have been switched on before the button first showed.
        if (!Interactable)
        {
            BwEffect?.Active = true;
        }

        RefreshColor();
    }

    private void RefreshColor() => UIHelper.SetEnum(ColorSelected, Selected ? 1 : 0);
}
