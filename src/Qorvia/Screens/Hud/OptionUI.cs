namespace Qorvia;

/// <summary>The corner buttons.</summary>
public class OptionUI : DotweenUI
{
    public enum EOptionMode
    {
        None,
        MenuMode,
        PageMode,
    }

    public EOptionMode Mode { get; private set; }

    public void Refresh(EOptionMode inMode) => Mode = inMode;
}
