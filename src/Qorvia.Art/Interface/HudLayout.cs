namespace Qorvia.Art;

/// <summary>What lies over the town at all times.</summary>
internal sealed class HudLayout : UiKit
{
    public static Node Build() => Widget<MainClickPanel>(hud => Box(
        FloatTexts().As(out hud.FloatTextTap),
        FloatTexts().As(out hud.FloatTextSkill),
        Box().Fill().With(new InspectorUI(), out hud.InspectorUi),
        Box().Fill().With(new MessageBoardUI(), out hud.MessageBoardUi),
        Box().Fill().With(new OptionUI(), out hud.OptionUi))
        .Named(nameof(MainClickPanel)).Fill().Faded().As(out hud.MainCanvasGroup));
}
