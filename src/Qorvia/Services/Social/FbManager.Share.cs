/*
 * Runs a share as a chain of routines: wait for the SDK and a login, upload, look up the address,
 * show the dialog. Each step leaves its outcome in a property, and the next step runs only if that
 * outcome is usable. A step clears its own result before it sends the request, then waits frame by
 * frame until the SDK's callback fills it. However the chain ends, ProcessShare answers the kept
 * callback once, with true only when the dialog reports success.
 */
namespace Qorvia;

// Sharing a photo: upload it unpublished, ask where it went, and open the share dialog on that address.
public sealed partial class FbManager
{
    private Action<bool>? _shareCallback;

    public SocialResult? PostImageResult { get; private set; }

    public bool IsPostImageResponse => PostImageResult is not null;

    public string UploadId { get; private set; } = "";

    public Uri? PhotoUri { get; private set; }

    public string PhotoSource { get; private set; } = "";

    public SocialResult? GetImageUriResult { get; private set; }

    public bool IsGetImageUriResponse => GetImageUriResult is not null;

    /// <summary>A share has started and has not yet finished its upload.</summary>
    public bool IsProcessShare { get; private set; }

    public SocialResult? ShareResult { get; private set; }

    public bool IsShareResponse => ShareResult is not null;

    public Action<bool>? ShareCallback => _shareCallback;

    public bool ShareSuccess => ShareResult is { IsSuccess: true };

    /// <summary>Logs in first when needed. A request without a photo, or during an upload, is ignored.</summary>
    public void SharePhoto(Texture? inTexture, Action<bool>? inCallback = null)
    {
        // An ignored request returns before the callback is stored, so its callback is not run and
        // the one already waiting is kept.
        if (IsProcessShare || inTexture is null)
        {
            return;
        }

        _shareCallback = inCallback;
        StartRoutine(ProcessShare(inTexture));
    }

    private IEnumerator<Wait> ProcessShare(Texture inTexture)
    {
        IsProcessShare = true;
        yield return Wait.For(ProcessWaitReady());
        // Cleared because a filled id is the sign that this upload worked. An id left from an
        // earlier share would send the old photo on.
        UploadId = "";
        // The wait also ends when the login failed or was declined, so the login is checked again
        // here.
        if (Sdk.IsInitialized && IsLoggedIn)
        {
            yield return Wait.For(ProcessUploadImage(inTexture));
        }

        IsProcessShare = false;
        bool isShared = false;
        if (UploadId.Length > 0)
        {
            yield return Wait.For(ProcessGetPhotoUri());
            if (PhotoUri is not null)
            {
                yield return Wait.For(ProcessShareDialog(PhotoUri));
                isShared = ShareSuccess;
            }
        }

        // Failed logins, uploads and address lookups all arrive here with isShared still false.
        PendingAnswer.Give(ref _shareCallback, isShared);
    }

    private IEnumerator<Wait> ProcessUploadImage(Texture inTexture)
    {
        // The invariant culture keeps the fourteen digits, year to second, the same whatever
        // calendar the device uses.
        string fileName = string.Create(CultureInfo.InvariantCulture, $"Qorvia{Time.LocalNow:yyyyMMddHHmmss}.png");
        var form = new SocialForm("image", fileName, inTexture.EncodePng(), new Dictionary<string, string> { ["published"] = "0" });
        Log.Info("[Fb] Upload Image unpublished.");
        // The loop below waits for a value, so a result left from the last upload would end it at
        // once.
        PostImageResult = null;
        Sdk.Post("me/photos", form, result => PostImageResult = Logged("[Fb] Upload Image Result:", result));
        while (PostImageResult is null)
        {
            yield return Wait.Frame;
        }

        // Leaving here keeps UploadId empty, which ends the share in ProcessShare.
        if (PostImageResult is not { IsSuccess: true, ResultDictionary: not null })
        {
            Log.Info("Unload Image failed.");
            yield break;
        }

        UploadId = PostImageResult["id"];
        if (UploadId.Length == 0)
        {
            Log.Info("Can't find id property in ResultDictionary");
        }
    }

    private IEnumerator<Wait> ProcessGetPhotoUri()
    {
        PhotoSource = "";
        PhotoUri = null;
        GetImageUriResult = null;
        Sdk.Get($"/{UploadId}?fields=images", result => GetImageUriResult = Logged("[Fb] Get Image Uri:", result));
        while (GetImageUriResult is null)
        {
            yield return Wait.Frame;
        }

        // Takes the first image listed. An error, an empty list or a source that is not an
        // absolute address leaves PhotoUri null, and the dialog is then skipped.
        if (GetImageUriResult is { Error.Length: 0, ResultDictionary: not null }
            && RecordJson.FromJson<GetInfo>(GetImageUriResult.RawResult) is { images: [var first, ..] }
            && Uri.TryCreate(first.source, UriKind.Absolute, out var address))
        {
            PhotoSource = first.source;
            PhotoUri = address;
        }
    }

    private IEnumerator<Wait> ProcessShareDialog(Uri inPhoto)
    {
        ShareResult = null;
        // The link leads to a page named by the upload's id, so id 42 gives /photo.php?fbid=42,
        // while the photo's own address goes along as the picture.
        var page = new Uri($"{ServiceSettings.PhotoPageAddress}/photo.php?fbid={UploadId}");
        Sdk.ShareLink(page, "Title", "Description", inPhoto, result =>
        {
            Log.Info("[Fb] OnShareDialogReuslt");
            ShareResult = result;
        });
        while (!IsShareResponse)
        {
            yield return Wait.Frame;
        }
    }

    private static SocialResult Logged(string inLabel, SocialResult inResult)
    {
        Log.Info(inLabel);
        SocialLog.LogGraphResult(inResult);
        return inResult;
    }
}
