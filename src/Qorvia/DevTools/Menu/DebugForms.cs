namespace Qorvia;

/// <summary>Reading and filling the controls of the debug panels. A text that is not a number reads as 0.</summary>
internal static class DebugForms
{
    public static int ReadInt(this InputField inField) =>
        int.TryParse(inField.Value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static double ReadDouble(this InputField inField) => Parse<double>(inField.Value);

    public static float ReadFloat(this Text inText) => Parse<float>(inText.Value);

    /// <summary>Offers the names of an enumeration's members.</summary>
    public static void Offer<T>(this Dropdown inDropdown, int inChosen)
        where T : struct, Enum
    {
        inDropdown.SetOptions(Enum.GetNames<T>());
        inDropdown.SetWithoutNotify(inChosen);
    }

    /// <summary>The member chosen from those that <see cref="Offer"/> listed.</summary>
    public static T Chosen<T>(this Dropdown inDropdown)
        where T : struct, Enum => Enum.GetValues<T>()[inDropdown.Value];

    /// <summary>Shows a line for each item under the root, and fills it.</summary>
    public static List<TLine> ShowLines<TLine, TItem>(
        this SceneObject inRoot, TLine inTemplate, IReadOnlyList<TItem> inItems, Action<TLine, TItem> inFill)
        where TLine : Component
    {
        var lines = inRoot.GetComponentsInChildren(inTemplate, inItems.Count);
        foreach (var (index, line) in lines.Index())
        {
            line.Owner.Name = $"{typeof(TLine).Name}_{index}";
            inFill(line, inItems[index]);
        }

        return lines;
    }

    private static T Parse<T>(string inText)
        where T : struct, INumber<T> =>
        T.TryParse(inText, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : T.Zero;
}
