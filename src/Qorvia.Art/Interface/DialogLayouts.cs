/*
 * Builds the dialog box with all its views at once, each hidden and stored in the box's DialogUIs
 * list at the index of its dialog type. The box can thus pick a view by type without searching.
 * Views send their OK and cancel clicks to their own BaseDialogUI methods, and know their box
 * through MyParent.
 */
namespace Qorvia.Art;

/// <summary>The dialog box: a dimmer, and a window for each type of dialog, of which one shows at a time.</summary>
internal sealed partial class DialogLayouts : UiKit, IResourceSet
{
    public void Register(ResourceCatalog catalog) => catalog.Add(DialogBox.Name, () => PopupPanel<DialogBox>(box =>
    [
        Dimmer(),
        View<DialogMessageUI>(box, EDialogType.Message, Message),
        View<DialogResidentInviteUI>(box, EDialogType.ResidentInvite, ResidentInvite),
        View<DialogUnlockSkillUI>(box, EDialogType.UnlockSkill, UnlockSkill),
        View<DialogOracleRewardUI>(box, EDialogType.OracleReward, OracleReward),
        View<DialogSkillLevelUpUI>(box, EDialogType.SkillLevelUp, SkillLevelUp),
        View<DialogBuyUI>(box, EDialogType.Buy, Buy),
        View<DialogResidentDiscoverUI>(box, EDialogType.ResidentDiscover, ResidentDiscover),
    ]));

    /// <summary>The view that the dialog shows for a type.</summary>
    private static Node View<T>(DialogBox box, EDialogType type, Func<T, Node> layout) where T : BaseDialogUI, new() =>
        Widget<T>(view =>
    {
        view.MyParent = box;
        // Fills the list with nulls until the index exists, so views may be added in any order.
        // With an empty list and a type of value 2, three nulls are added and the last is then
        // replaced.
        while (box.DialogUIs.Count <= (int)type)
        {
            box.DialogUIs.Add(null);
        }

        box.DialogUIs[(int)type] = view;
        return Box(layout(view)).Named(typeof(T).Name).Hidden();
    });

    /// <summary>
    /// The name is a default: a later Named call, as for ButtonConfirm, replaces it.
    /// </summary>
    private static Node OkButton(BaseDialogUI view, params ReadOnlySpan<Node> content) =>
        JadeButton(content).Named("ButtonOk").OnClick(view.OnButtonOkClicked);

    private static Node CancelButton(BaseDialogUI view, Node? label = null) =>
        PaperButton(label ?? "Label_Cancel").Named("ButtonCancel").OnClick(view.OnButtonCancelCallback);

    /// <summary>
    /// OK and Confirm call the same handler and differ in their fields. Cancel and OK keep their
    /// TextLocalize in the view, so that their captions can be changed by key.
    /// </summary>
    private static Node Message(DialogMessageUI view) => Window(
        Label().As(out view.TextTitle),
        onClose: null,
        Notice(Label().As(out view.TextMessage)),
        Choices(
            CancelButton(view, Label().With(new TextLocalize { Key = "Label_Cancel" }, out view.LabelCancel)).As(out view.ButtonCancel),
            OkButton(view, Label().With(new TextLocalize { Key = "Label_Ok" }, out view.LabelOk)).As(out view.ButtonOk),
            OkButton(view, "Label_Ok").Named("ButtonConfirm").As(out view.ButtonConfirm)));
}
