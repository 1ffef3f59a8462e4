namespace Vorthal;

/// <summary>One button of a list of languages. The selected one cannot be pressed again.</summary>
public class ButtonLanguage : Component
{
    public ELanguage Language;
    public Text? LableLanguage;
    public EnumColor? TextColor;
    public Button? MyButton;
    public Image? ImageOn;

    public void Refresh(ELanguage inLanguage, bool inOnOff)
    {
        Language = inLanguage;
        UIHelper.SetText(LableLanguage, LocalizeManager.Localize($"Label_Language_{(int)inLanguage}"));
        Refresh(inOnOff);
    }

    public void Refresh(bool inOnOff)
    {
        UIHelper.SetEnum(TextColor, inOnOff ? 1 : 0);
        UIHelper.SetActive(ImageOn, inOnOff);
        UIHelper.SetInteractable(MyButton, !inOnOff);
    }
}
