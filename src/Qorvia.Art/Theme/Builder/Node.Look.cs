namespace Qorvia.Art;

public sealed partial class Node
{
    /// <summary>Puts a surface behind it, which also stops the pointer.</summary>
    public Node On(Sprite? surface) => Then(() => Owner.GetOrAdd<Image>().Sprite = surface);

    /// <summary>The colour of a label's text or of a picture; a bare box or group becomes a plain field of it.</summary>
    public Node Tint(Color color) => Then(() => (Owner.Get<Graphic>() ?? Owner.Add<Image>()).Color = color);

    /// <summary>Stops the pointer, even where it shows nothing.</summary>
    public Node Blocking() => Then(() => (Owner.Get<Graphic>() ?? Owner.Add(new Image { Color = Color.Clear })).RaycastTarget = true);

    /// <summary>Lets the pointer through it and everything below it.</summary>
    public Node PassThrough() =>
        Then(() => Owner.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.RaycastTarget = false));

    /// <summary>Cuts off what sticks out of it.</summary>
    public Node Masked() => With(new RectMask());

    /// <summary>Gives it a canvas group, so that it can fade as a whole.</summary>
    public Node Faded(float alpha = 1) => Then(() => Owner.GetOrAdd<CanvasGroup>().Alpha = alpha);

    /// <summary>Gives it a switch that drains the colour from all its pictures.</summary>
    public Node Greyable(out ImageMaterialSwapRecursive effect) =>
        With(new ImageMaterialSwapRecursive { AutoIncludes = true }, out effect);

    public Node Tiny() => FontSize(Theme.TextTiny);

    public Node Small() => FontSize(Theme.TextSmall);

    public Node Heading() => FontSize(Theme.TextHeading);

    public Node Title() => FontSize(Theme.TextTitle);

    public Node Display() => FontSize(Theme.TextDisplay);

    /// <summary>Text of second rank: small and softer.</summary>
    public Node Soft() => Small().Do<Text>(text => text.Color = Theme.SoftInk);

    /// <summary>Shrinks instead of wrapping: for names and numbers.</summary>
    public Node OneLine() => Do<Text>(text => text.Wrap = false);

    /// <summary>White text in an outline, which reads on any ground, the town included.</summary>
    public Node Light() => Outlined(Color.White, Theme.Ink);

    public Node Outlined(Color fill, Color edge) => Do<Text>(text => Outline(text, fill, edge));

    /// <summary>Colours the ink texts on and below it to suit a ground of that tone.</summary>
    public Node Toned(Tone tone) => Then(() =>
    {
        foreach (var text in Owner.GetAllInChildren<Text>(includeInactive: true).Where(text => tone.HasLightText && text.Color == Theme.Ink))
        {
            Outline(text, tone.Text, tone.Edge);
        }
    });

    private static void Outline(Text text, Color fill, Color edge)
    {
        text.Color = fill;
        text.Owner.GetOrAdd<Outline>().Color = edge;
        text.Owner.GetOrAdd<Shadow>().Color = edge;
    }

    /// <summary>Sizes the label, or all the labels of a piece.</summary>
    private Node FontSize(float size) =>
        Then(() => Owner.GetAllInChildren<Text>(includeInactive: true).ForEach(text => text.FontSize = size));
}
