namespace Qorvia;

/// <summary>A page of the <see cref="MainGamePanel"/>.</summary>
public class BaseMainPageUI : Component
{
    public virtual void Refresh()
    {
    }

    public virtual void OnLanguageChanged()
    {
    }
}

/// <summary>The page of events, of which there are none.</summary>
public class MainPageEvent : BaseMainPageUI;
