/*
 * Gives a table row one localised name: its id fills the key pattern, so id 7 yields "7_Name", and
 * the visitor receives that key with the field by reference.
 */
namespace Qorvia;

/// <summary>A row with a localised name.</summary>
public abstract class NamedRow<TSelf> : TableRow<TSelf> where TSelf : NamedRow<TSelf>, new()
{
    public const string LocalizeKeyName = "{0}_Name";

    public LocalizeTableData LocalizeName = new();

    public string KeyName => Key(LocalizeKeyName);

    public string Name => LocalizeName.GetMessage();

    public override string GetName() => Name;

    public override string GetEditorName() => LocalizeName.GetEditorMessage();

    protected override void Texts(TextVisitor inVisit) => inVisit(KeyName, ref LocalizeName);
}
