namespace Qorvia;

/// <summary>Takes over the click of the button that the tutorial has copied.</summary>
public class TutorialNotify : Component
{
    public Button? FindButton() => GetInChildren<Button>();

    public void RegisterButtonClickedEvent(Action inCallback)
    {
        if (FindButton() is not { } button)
        {
            Log.Warning("TutorialNotify try get button, but button not found.");
            return;
        }

        Log.Info($"TutorialNotify found button:{button.Name}");

        // The real button's listeners are all called in its place, so none of the copy's may be.
        for (var index = 0; index < button.Clicked.BoundCount; index++)
        {
            button.Clicked.SetBoundEnabled(index, false);
        }

        button.Clicked.RemoveAllAdded();
        button.Clicked.Add(inCallback);
    }

    public void UnRegisterButtonClickedEvent() => FindButton()?.Clicked.RemoveAllAdded();
}
