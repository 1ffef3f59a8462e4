namespace Qorvia.Art;

/// <summary>The interface's root in every scene: the canvas with its camera and its stack of panels, fitted to the window.</summary>
public static class RootCanvas
{
    /// <summary>After every camera that shows the world.</summary>
    private const int CameraOrder = 100;

    /// <summary>The children, such as corner widgets, lie behind all panels unless they have a canvas of their own.</summary>
    public static CanvasControl Build(params ReadOnlySpan<Node> children)
    {
        var camera = new SceneObject("UICamera").Add(
            new Camera { Order = CameraOrder, Backdrop = Backdrop.Keep, CullingMask = Layers.Mask(Layers.Ui) });

        var root = RectTransform.Create("Canvas").Owner;
        root.Layer = Layers.Ui;
        root.Add(new Canvas { Camera = camera });
        root.Add<PointerReceiver>();
        root.Add(new CanvasScaler { ReferenceResolution = Theme.DesignSize });
        var stack = root.Add<CanvasControl>();
        root.Add(new CanvasAutoFit { Resolution = Theme.DesignSize, Match = CanvasAutoFit.EMatchWidthHeight.Height });
        foreach (var child in children)
        {
            child.Rect.SetParent(root.Transform);
        }

        SaveNoticeLayout.Build().Rect.SetParent(root.Transform);

        return stack;
    }
}
