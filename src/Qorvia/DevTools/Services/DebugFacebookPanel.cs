namespace Qorvia;

/// <summary>Sends the social service's two queries for friends. The service logs their answers.</summary>
public class DebugFacebookPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugFacebookPanel);

    public ScrollRect ScrollRect = null!;
    public SceneObject FirendContentRoot = null!;
    public DebugFbFriendElementUI ElementTemplate = null!;

    public void OnButtonFriendsInGame() => FbManager.Instance.GetFriendInGame(Ignore);

    public void OnButtonFriendsInvitable() => FbManager.Instance.GetFriendInvitable(Ignore);

    private static void Ignore(SocialResult inResult)
    {
    }
}

/// <summary>A line of the list of friends.</summary>
public class DebugFbFriendElementUI : Component;
