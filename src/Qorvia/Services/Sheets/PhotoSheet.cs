namespace Qorvia;

/// <summary>Shows a shared photo: to ask whether to keep it, or to say what became of it.</summary>
public sealed class PhotoSheet : ServiceSheet
{
    /// <summary>The title of the sheet that tells what became of a shared photo, in the game's language.</summary>
    public const string SharedTitleKey = "Sheet_Photo_Title";

    public Text TextTitle = null!;
    public SceneObject PhotoRoot = null!;
    public RawImage ImagePhoto = null!;
    public Text TextMessage = null!;
    public Text TextDetail = null!;
    public SceneObject QuestionButtons = null!;
    public SceneObject NoticeButton = null!;

    /// <summary>Answers whether the player wants to keep the photo.</summary>
    public static void Ask(string inTitle, Texture? inPhoto, Action<bool> inCallback) =>
        Open<PhotoSheet>((_, isWanted) => inCallback(isWanted))
            ?.Show(inTitle, inPhoto, "Sheet_Photo_Question", LocalizeManager.Localize("Sheet_Photo_NotPosted"), true);

    /// <summary>Says what became of a shared photo.</summary>
    public static void Tell(Texture? inPhoto, string inMessageKey, string inDetail) => Tell(
        LocalizeManager.Localize(SharedTitleKey), inPhoto, inMessageKey, inDetail);

    public static void Tell(string inTitle, Texture? inPhoto, string inMessageKey, string inDetail) =>
        Open<PhotoSheet>((_, _) => { })?.Show(inTitle, inPhoto, inMessageKey, inDetail, false);

    public override void AfterClose() => ImagePhoto.Texture = null;

    private void Show(string inTitle, Texture? inPhoto, string inMessageKey, string inDetail, bool inIsQuestion)
    {
        // Set directly, because the usual setter would take a backslash and n in a path for a line break.
        TextTitle.Value = inTitle;
        TextDetail.Value = inDetail;
        UIHelper.SetText(TextMessage, LocalizeManager.Localize(inMessageKey));
        ImagePhoto.Texture = inPhoto;
        PhotoRoot.SetActive(inPhoto is not null);
        QuestionButtons.SetActive(inIsQuestion);
        NoticeButton.SetActive(!inIsQuestion);
    }
}
