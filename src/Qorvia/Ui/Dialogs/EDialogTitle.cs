namespace Vorthal;

/// <summary>The titles of messages. A member's name is the key of its text.</summary>
public enum EDialogTitle
{
    Dialog_Title_Info,
    Dialog_Title_Notice,
    Dialog_Title_Error,
    Dialog_Title_Warning,
    Dialog_Title_Question,
    Dialog_Title_Hint,
}
