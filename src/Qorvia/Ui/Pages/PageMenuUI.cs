namespace Vorthal;

/// <summary>Marks a page's menu.</summary>
public class PageMenuUI : Component
{
    public void OnButtonActivtisClicked() => UIAudioHelper.Play(eAudioType.ButtonOk);
}

/// <summary>Marks a page's root.</summary>
public class PageRootUI : Component;
