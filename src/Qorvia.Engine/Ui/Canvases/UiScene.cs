using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>A graphic as it stands on the screen, with what it takes from the canvases, groups and masks above it.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, UiScene.Context Context);

/// <summary>Flattens the canvases into one list of graphics, back to front, for drawing and for hit tests.</summary>
public static class UiScene
{
    private static readonly List<ShownGraphic> ShownList = [];

    /// <summary>The particles and sprites under the canvases, each with the number of graphics that lie behind it.</summary>
    private static readonly List<(QuadRenderer Renderer, Context Context, int Place)> Effects = [];

    /// <summary>The canvases and renderers that take their place by their own order.</summary>
    private static readonly List<(Component Sorted, int Order, Context Context)> Waiting = [];
    private static (Vector2 ScreenSize, int AtlasGeneration) _painted;

    static UiScene() => App.OnShutdown(() =>
    {
        ShownList.Clear();
        Effects.Clear();
    });

    public readonly record struct Context(Rect Clip, float Alpha, float Density, bool TakesPointer);

    public static ReadOnlySpan<ShownGraphic> Shown => CollectionsMarshal.AsSpan(ShownList);

    /// <summary>Lays the interface out and, when there is a renderer, fills the draw list.</summary>
    internal static void Prepare()
    {
        if (App.Host.Renderer is null)
        {
            Arrange();
            return;
        }

        Collect();
        UiAtlas.Trim();
        FillDrawList();

        // All is painted anew for another size of screen, and what is in plain sight must not blink.
        var isRepainting = _painted != (Screen.Size, UiAtlas.Generation);
        _painted = (Screen.Size, UiAtlas.Generation);
        if (PaintJobs.Settle(isRepainting ? null : App.Host.PaintingPatience))
        {
            FillDrawList();
        }
    }

    public static void Collect()
    {
        Arrange();
        ShownList.Clear();
        Effects.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Outer is null)
            {
                var isSeen = canvas.Camera.OrNull() is not { } camera || Layers.Contains(camera.CullingMask, Layers.Ui);
                Waiting.Add((canvas, canvas.SortingOrder, new Context(default, isSeen ? 1 : 0, canvas.ScaleFactor, TakesPointer: true)));
            }
        }

        // A canvas is found by walking the one around it, so it is never drawn before that one.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        while (Waiting.Count > 0)
        {
            var lowest = 0;
            for (var index = 1; index < Waiting.Count; index++)
            {
                lowest = Waiting[index].Order < Waiting[lowest].Order ? index : lowest;
            }

            var (sorted, _, context) = Waiting[lowest];
            Waiting.RemoveAt(lowest);
            if (sorted is Canvas canvas)
            {
                Walk(canvas.Transform, context with { Clip = screen }, canvas);
            }
            else
            {
                Effects.Add(((QuadRenderer)sorted, context with { Clip = screen }, ShownList.Count));
            }
        }
    }

    private static void Draw(ReadOnlySpan<ShownGraphic> graphics)
    {
        foreach (ref readonly var shown in graphics)
        {
            UiPainter.Draw(shown);
        }
    }

    private static void FillDrawList()
    {
        UiDrawList.Clear();
        var drawn = 0;
        foreach (var (renderer, context, place) in Effects)
        {
            Draw(Shown[drawn..place]);
            UiPainter.Draw(renderer, context);
            drawn = place;
        }

        Draw(Shown[drawn..]);
    }

    private static void Arrange()
    {
        foreach (var scaler in CanvasScaler.All)
        {
            scaler.Fit();
        }

        Layouts.Flush();
    }

    private static void Walk(Transform transform, Context context, Canvas current)
    {
        var inherited = context;
        var components = transform.Owner.Components;
        Graphic? graphic = null;
        QuadRenderer? effect = null;
        for (var index = 1; index < components.Count; index++)
        {
            var component = components[index];
            switch (component.UiPart)
            {
                case UiPart.Graphic when component.Enabled:
                    graphic = (Graphic)component;
                    break;
                case UiPart.Effect when component.Enabled:
                    effect = (QuadRenderer)component;
                    break;
                case UiPart.Canvas when !component.Enabled:
                    return;
                case UiPart.Canvas when (Canvas)component is { OverrideSorting: true } canvas && canvas != current:
                    Waiting.Add((canvas, canvas.SortingOrder, inherited));
                    return;
                case UiPart.Group when component.Enabled:
                    var group = (CanvasGroup)component;
                    var takesPointer = context.TakesPointer && group.BlocksRaycasts;
                    context = context with { Alpha = context.Alpha * group.Alpha, TakesPointer = takesPointer };
                    break;
                case UiPart.Mask when component.Enabled:
                    context = context with { Clip = context.Clip.Intersect(transform.RectTransform.WorldRect) };
                    break;
                case UiPart.PointerReceiver when !component.Enabled:
                    context = context with { TakesPointer = false };
                    break;
            }
        }

        if (graphic is not null && transform is RectTransform)
        {
            ShownList.Add(new ShownGraphic(graphic, context));
        }

        if (effect?.SortingOrder > current.SortingOrder)
        {
            Waiting.Add((effect, effect.SortingOrder, context));
        }
        else if (effect is not null)
        {
            Effects.Add((effect, context, ShownList.Count));
        }

        for (var index = 0; index < transform.ChildCount; index++)
        {
            if (transform.GetChild(index) is { Owner.IsActiveSelf: true } child)
            {
                Walk(child, context, current);
            }
        }
    }
}
