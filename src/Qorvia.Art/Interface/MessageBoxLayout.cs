/*
 * Registers a single message box that contains a title, message, text field, number picker and
 * three buttons. The factory runs when the catalog calls it, and stores the parts in the box's
 * fields, through which the box can show what a use needs. Cancel and Close both lead to OnClose,
 * and only Ok leads to OnOk.
 */
namespace Qorvia.Art;

/// <summary>The message box with all its parts, of which each use shows only some.</summary>
internal sealed class MessageBoxLayout : UiKit, IResourceSet
{
    public void Register(ResourceCatalog catalog) => catalog.Add(MessageBox.Name, () => PopupPanel<MessageBox>(box =>
    [
        Dimmer(),
        Window(
            Label().As(out box.TextTitle),
            onClose: null,
            Notice(Label().As(out box.TextMessage)),
            TextField(Label().As(out box.InputPlaceholderText)).As(out box.Input)
                .Do<InputField>(input => box.TextInput = input.TextComponent),
            NumberPicker(box).As(out box.CountRoot),
            Choices(
                PaperButton(Label().As(out box.TextCancel)).Named("ButtonCancel").OnClick(box.OnClose).As(out box.ButtonCancel),
                JadeButton(Label().As(out box.TextOk)).Named("ButtonOk").OnClick(box.OnOk).As(out box.ButtonOk),
                JadeButton(Label().As(out box.TextClose)).Named("ButtonClose").OnClick(box.OnClose).As(out box.ButtonClose))
                .Pad(new Edges(0, Theme.GapSmall, 0, 0))),
    ]));

    /// <summary>
    /// Minus, slider and plus report to three handlers of the box, which also holds the count's
    /// label; nothing here links the slider to the text, so the box must keep them in step.
    /// </summary>
    private static Node NumberPicker(MessageBox box) => Column(
        Label().Display().OneLine().Tint(Theme.Red).As(out box.TextCount),
        Row(
            RoundButton("Minus", Tone.Red, Theme.SmallRoundButtonSize).Named("ButtonDecrease")
                .OnClick(box.OnButtonDecreaseClicked).As(out box.ButtonDecrease),
            SliderBar().Grow().OnSlide(box.OnScrollBarCountChanged).As(out box.SbCount),
            RoundButton("Plus", Tone.Red, Theme.SmallRoundButtonSize).Named("ButtonIncrease")
                .OnClick(box.OnButtonIncreaseClicked).As(out box.ButtonIncrease)).Gap(Theme.Gap)).Gap(0);
}
