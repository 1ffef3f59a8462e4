namespace Qorvia.Art;

// The roots of layouts, and how they open and close.
public abstract partial class UiKit
{
    private const float PoppedFrom = 0.82f;
    private const float CloseSeconds = Theme.OpenSeconds / 2;

    /// <summary>How far a cover reaches past the screen, so that it still covers it while its panel pops.</summary>
    private const float Overscan = Theme.NarrowestWidth / 2;

    /// <summary>
    /// A canvas as large as the screen, with its component and the layout's children. It opens at once, or by its own
    /// tweens.
    /// </summary>
    public static T Panel<T>(Func<T, Node[]> layout) where T : Component, new() => Widget<T>(panel =>
            new Node(typeof(T).Name, layout(panel)).Add(Box().Named("FrontMask").Fill(-Overscan).Blocking().Hidden())
                .With(new Canvas()).Faded())
        .Find<T>();

    /// <summary>A panel that pops open and shrinks away: for windows over a <see cref="Dimmer"/>.</summary>
    public static T PopupPanel<T>(Func<T, Node[]> layout) where T : Component, new() => Animated(
        Panel(layout),
        FadeIn().Scale("", static t => new Vector3(float.Lerp(PoppedFrom, 1, Ease.OutBack.At(t)))),
        FadeOut().Scale("", static t => new Vector3(float.Lerp(1, PoppedFrom, t * t))));

    /// <summary>A panel that fades in and out: for those that cover the screen.</summary>
    public static T FadingPanel<T>(Func<T, Node[]> layout) where T : Component, new() => Animated(Panel(layout), FadeIn(), FadeOut());

    private static T Animated<T>(T panel, AnimationClip open, AnimationClip close) where T : Component
    {
        // A window may come up over a sheet that has stopped the time, and takes no presses until it is open.
        panel.Owner.Add(new Animator { Clips = [open, close], IgnoresTimeScale = true });
        return panel;
    }

    private static AnimationClip FadeIn() =>
        new AnimationClip(BaseUiPanel.OpenState, Theme.OpenSeconds).Drive<CanvasGroup>("", static (group, t) => group.Alpha = 2 * t);

    private static AnimationClip FadeOut() =>
        new AnimationClip(BaseUiPanel.CloseState, CloseSeconds).Drive<CanvasGroup>("", static (group, t) => group.Alpha = 1 - t);
}
