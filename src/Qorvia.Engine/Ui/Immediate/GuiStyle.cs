namespace Qorvia.Engine;

/// <summary>How an immediate-mode label or button looks. Change a copy with <c>with</c>.</summary>
/// <param name="FontSize">In pixels.</param>
public sealed record GuiStyle(float FontSize, Color TextColor, Align Alignment, Color Background)
{
    public static readonly GuiStyle Label = new(16, Color.White, Align.Left, Color.Clear);
    public static readonly GuiStyle Button = new(16, Color.White, Align.Center, new Color(0.1f, 0.1f, 0.12f, 0.75f));
    public static readonly GuiStyle TextField = Button with { Alignment = Align.Left };
}
