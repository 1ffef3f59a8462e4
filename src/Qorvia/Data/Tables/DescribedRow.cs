/*
 * Adds a description to a named row and passes it to the text visitor under KeyDescription, after
 * the base row's texts.
 */
namespace Qorvia;

/// <summary>A row with a localised name and description.</summary>
public abstract class DescribedRow<TSelf> : NamedRow<TSelf> where TSelf : DescribedRow<TSelf>, new()
{
    public const string LocalizeKeyDescription = "{0}_Description";

    public LocalizeTableData LocalizeDescription = new();

    /// <summary>
    /// Virtual because hiding the constant, as ShopTableData does, would not change the key built
    /// here.
    /// </summary>
    public virtual string KeyDescription => Key(LocalizeKeyDescription);

    public string Description => LocalizeDescription.GetMessage();

    public override string GetDescription() => Description;

    public override string GetEditorDescription() => LocalizeDescription.GetEditorMessage();

    protected override void Texts(TextVisitor inVisit)
    {
        base.Texts(inVisit);
        inVisit(KeyDescription, ref LocalizeDescription);
    }
}
