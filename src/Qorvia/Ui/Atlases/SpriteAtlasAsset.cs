using System.Diagnostics;

namespace Vorthal;

/// <summary>Loads one atlas in the background, and sets images once it is there.</summary>
public class SpriteAtlasAsset(string inAssetPath) : Component
{
    public string AssetPath = inAssetPath;
    public Sprite? EmptySprite = Resources.Load<Sprite>(SpriteAtlasManager.EmptySpritePath);

    private SpriteAtlasAsset()
        : this("")
    {
    }

    public enum EAtalsAssetMode
    {
        None,
        Loading,
        Ready,
    }

    public EAtalsAssetMode Mode { get; private set; }

    public SpriteAtlas? Atlas { get; private set; }

    /// <summary>Shows the empty sprite now and the named one when the atlas has loaded.</summary>
    public void GetSpriteAsync(string inSpriteName, Image? inImage)
    {
        if (inImage.IsAlive())
        {
            inImage.Sprite = EmptySprite;
            LoadAsset();
            StartRoutine(ProcessGetSprite(inSpriteName, inImage));
        }
    }

    public void LoadAsset()
    {
        if (Mode == EAtalsAssetMode.None)
        {
            StartRoutine(ProcessLoadAtlas());
        }
    }

    // Hiding the object stops the load, so the next request must start it again.
    protected override void OnDisable() => Mode = Mode == EAtalsAssetMode.Loading ? EAtalsAssetMode.None : Mode;

    private IEnumerator<Wait> ProcessLoadAtlas()
    {
        Mode = EAtalsAssetMode.Loading;
        var watch = Stopwatch.StartNew();
        var load = Resources.LoadAsync<SpriteAtlas>(AssetPath);
        yield return Wait.For(load);
        (Atlas, Mode) = (load.Asset, EAtalsAssetMode.Ready);
        Log.Info($"[*] Load SpriteAtlas:{Name} Spend[{watch.ElapsedMilliseconds}]ms");
    }

    private IEnumerator<Wait> ProcessGetSprite(string inSpriteName, Image inImage)
    {
        while (Mode != EAtalsAssetMode.Ready)
        {
            yield return Wait.Frame;
        }

        UIHelper.SetSprite(inImage, Atlas?.GetSprite(inSpriteName));
    }
}
