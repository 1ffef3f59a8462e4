namespace Qorvia;

/// <summary>Leads a player back to the main panel who has left it, or restarted the game, in the middle of the tutorial.</summary>
public class TutorialMenuHint : Component
{
    public SceneObject Pointer = null!;

    protected override void OnUpdate() => Pointer.SetActive(FrameworkManager.IsAvailable && TutorialHelper.NeedsMainPanel);
}
