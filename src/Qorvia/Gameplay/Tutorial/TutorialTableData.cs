namespace Qorvia;

/// <summary>One step of a tutorial.</summary>
public class TutorialTableData : TableRow<TutorialTableData>
{
    public const string LocalizeKeyMessage = "{0}_{1}_Message";

    /// <summary>Empty shows no message box.</summary>
    public LocalizeTableData LocalizeMessage = new();

    public ETutorialFlag Flag;

    /// <summary>The step's number within its tutorial: 1, 2, 3 and on, without gaps.</summary>
    public int Id;

    public ETutorialEvent Event;

    /// <summary>When above 0, the step after which the tutorial resumes once this one is done.</summary>
    public int SaveProgress;

    /// <summary>A talk, a number of taps, a temple level, a resident or a list index, by <see cref="Event"/>.</summary>
    public int IntParam;

    /// <summary>A coin goal, in letter notation.</summary>
    public string StrParam = "";

    public string BoardMessageKey = "";
    public string GameEvent = "";

    /// <summary>The object that the step points at; for a child of a list element, its name, a colon and the child's path.</summary>
    public string TargetName = "";

    public ETutorialFingerAlign FingerAlign;
    public bool AutoHide;
    public bool AutoNext;

    /// <summary>Seconds between the step's completion and its report.</summary>
    public float WaitSec;

    public bool HideDark;

    /// <summary>A target that cannot be pressed completes the step at once.</summary>
    public bool ByPassButtonDisable;

    public bool FindChildButton;

    /// <summary>The real target is hidden while its copy is shown.</summary>
    public bool HideSourceButton;

    public string Message => LocalizeMessage.GetMessage();

    public string KeyMessage => LocalizeKeyMessage.Fill((int)Flag, Id);

    /// <summary>Only a tap on the target's button completes the step.</summary>
    public bool IsButtonStep => Event is ETutorialEvent.Button or ETutorialEvent.GridButton or ETutorialEvent.GridButtonChild;

    /// <summary>The name or path by which the target is found; empty when the row names none that could be.</summary>
    public string TargetPath => Event switch
    {
        ETutorialEvent.GridButtonChild => TargetName.Split(':') is [var element, var child] ? $"{element}_{IntParam}/{child}" : "",
        ETutorialEvent.GridButton when TargetName != "" => $"{TargetName}_{IntParam}",
        _ => TargetName,
    };

    public override int GetId() => Id;

    public override string GetName() => $"{Flag}_{Id}_{Event}";

    public override string GetEditorName() => GetName();

    public override string GetDescription() => Message;

    public override string GetEditorDescription() => LocalizeMessage.GetEditorMessage();

    protected override void Columns(CsvLine inLine)
    {
        inLine.Enum("Flag", ref Flag);
        inLine.Number("Id", ref Id);
        inLine.Column("Event", ref Event, kind => kind.ToString(), EnumHelper.Parse<ETutorialEvent>);
        inLine.Number("SaveProgress", ref SaveProgress);
        inLine.Number("IntParam", ref IntParam);
        inLine.Label("Message", GetEditorDescription());
        inLine.Text("GameEvent", ref GameEvent);
        inLine.Text("TargetName", ref TargetName);
        inLine.Bool("AutoHide", ref AutoHide);
        inLine.Bool("AutoNext", ref AutoNext);
        inLine.Number("WaitSec", ref WaitSec);
        inLine.Bool("HideDark", ref HideDark);
        inLine.Bool("ByPassButtonDisable", ref ByPassButtonDisable);
        inLine.Bool("FindChildButton", ref FindChildButton);
        inLine.Bool("HideSourceButton", ref HideSourceButton);
        inLine.Enum("FingerAlign", ref FingerAlign);
        inLine.Text("StrParam", ref StrParam);
        inLine.Text("BoardMessageKey", ref BoardMessageKey);
    }

    protected override void Texts(TextVisitor inVisit) => inVisit(KeyMessage, ref LocalizeMessage);
}
