namespace Qorvia;

/// <summary>Reads the screen into a texture, stamps the watermark on it, flashes and shows the result.</summary>
public class TakePhotoUI : Component
{
    private const float FlashSeconds = 0.3f;

    /// <summary>The height of the photo on which the watermark has about its natural size.</summary>
    private const float WatermarkPhotoHeight = 2100;

    public Sprite? Watermark;
    public DotweenUI ImageFlash = null!;

    /// <summary>Stops the pointer during a capture.</summary>
    public SceneObject FrontMask = null!;
    public Image ImagePhoto = null!;

    private Routine? _capture;

    /// <summary>The last photo, as large as the window was then.</summary>
    public Texture? TexturePhoto { get; private set; }

    /// <summary>Lays a mark over the bottom right corner of a photo, as far as it fits.</summary>
    public static void Stamp(Texture inPhoto, Texture inMark)
    {
        var left = inPhoto.Width - inMark.Width;
        for (var y = 0; y < Math.Min(inMark.Height, inPhoto.Height); y++)
        {
            for (var x = Math.Max(0, -left); x < inMark.Width; x++)
            {
                var (mark, under) = (inMark[x, y], inPhoto[left + x, y]);
                inPhoto[left + x, y] = new Color32(Over(mark.R, under.R), Over(mark.G, under.G), Over(mark.B, under.B), byte.MaxValue);

                // A texture's colours are already multiplied by its alpha.
                byte Over(byte inTop, byte inBottom) => (byte)(inTop + (inBottom * (byte.MaxValue - mark.A) / byte.MaxValue));
            }
        }

        inPhoto.Apply();
    }

    public void Reset()
    {
        FrontMask.SetActive(false);
        ImagePhoto.Owner.SetActive(false);
        ImageFlash.Hide();
    }

    public void TakePhoto(Action? inCallback, bool inHideUi)
    {
        StopTakePhoto();
        _capture = StartRoutine(ProcessTakePhoto(inCallback, inHideUi));
    }

    public void StopTakePhoto()
    {
        _capture?.Stop();
        Reset();
        ImageFlash.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        // The widget is first shown in order to take a photo, so a capture may be under way by now.
        if (_capture is null)
        {
            Reset();
        }
    }

    private IEnumerator<Wait> ProcessTakePhoto(Action? inCallback, bool inHideUi)
    {
        FrontMask.SetActive(true);
        ImagePhoto.Sprite = null;
        yield return Wait.For(ReadScreen(inHideUi ? CanvasControl.Instance.Canvas.Camera : null));
        yield return Wait.EndOfFrame;

        UIAudioHelper.Play(eAudioType.TakePhoto);
        ImageFlash.Owner.SetActive(true);
        ImageFlash.Show();
        ImagePhoto.Owner.SetActive(true);
        ImageFlash.FadeOut(FlashSeconds, Ease.InQuad);
        yield return Wait.EndOfFrame;

        FrontMask.SetActive(false);
        MissionManager.Instance.AddRecord(EMissionRecords.PhotoTaked, 1);
        inCallback?.Invoke();
    }

    private IEnumerator<Wait> ReadScreen(Camera? inLeftOut)
    {
        var cullingMask = inLeftOut?.CullingMask ?? 0;
        try
        {
            inLeftOut?.CullingMask = 0;
            Screen.HidesOverlays = inLeftOut is not null;
            yield return Wait.EndOfFrame;
            TexturePhoto = Screen.Capture();
        }
        finally
        {
            inLeftOut?.CullingMask = cullingMask;
            Screen.HidesOverlays = false;
        }

        if (Watermark is not null)
        {
            Stamp(TexturePhoto, Watermark.Resolve(TexturePhoto.Height / WatermarkPhotoHeight).Texture);
        }

        ImagePhoto.Sprite = Sprite.FromTexture(TexturePhoto);
    }
}
