/*
 * Checks the tutorial table in two passes: the numbering of steps under each flag, then each step
 * by itself. LackOf looks at the step's own fields, and TargetFaultOf looks for its target among
 * the interface objects. Those are gathered once by InterfaceObjects, which builds the heads-up
 * display and follows component fields to reach templates that are not children of a panel.
 */
using System.Text.RegularExpressions;
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>Every tutorial has its steps in order, each with what its kind needs, and what a step points at is in a layout.</summary>
internal sealed partial class TutorialCheck : IContentCheck
{
    public string Name => "tutorial";

    public IEnumerable<string> FindFaults(GameContent content)
    {
        // Sorted ids must equal 1 to their count, so 1, 2, 4 fails against 1, 2, 3, and 1, 1 fails
        // against 1, 2. The range has at least one number, so a flag without steps is a fault too.
        var steps = content.All<TutorialTableData>().ToList();
        var objects = InterfaceObjects(content);
        return
        [
            .. from flag in Enum.GetValues<ETutorialFlag>().Except([ETutorialFlag.None])
               let ids = steps.Where(step => step.Value.Flag == flag).Select(step => step.Value.Id).Order().ToList()
               where !ids.SequenceEqual(Enumerable.Range(1, Math.Max(ids.Count, 1)))
               select $"{EGameDatas.Tutorial} {flag}: the steps are not numbered 1, 2, 3 and on",
            .. from step in steps
               from fault in new[] { LackOf(step.Value), TargetFaultOf(step.Value, objects) }.OfType<string>()
               select $"{step.Place}: {fault}",
        ];
    }

    /// <summary>
    /// Only the first lack is told: a Coin step with neither goal nor notice reports the goal. Coin
    /// reads its goal from StrParam as a BigNum, the other two from IntParam.
    /// </summary>
    private static string? LackOf(TutorialTableData step) => step.Event switch
    {
        ETutorialEvent.Coin when new BigNum(step.StrParam) <= BigNum.Zero => "it has no goal",
        ETutorialEvent.TapProgress or ETutorialEvent.TempleLevel when step.IntParam <= 0 => "it has no goal",
        ETutorialEvent.Coin or ETutorialEvent.TapProgress or ETutorialEvent.TempleLevel when step.BoardMessageKey == "" =>
            "it has no notice",
        ETutorialEvent.Message or ETutorialEvent.UI when step.Message == "" => "it has no message",
        _ => null,
    };

    private static string? TargetFaultOf(TutorialTableData step, ILookup<string, Transform> objects)
    {
        // A button step goes on even without a target name, since it must have something to press.
        if (step.TargetName == "" && !step.IsButtonStep)
        {
            return null;
        }

        // The elements of a list are named after their template, with a number.
        var path = step.TargetPath.Split('/', 2);
        // For Item_3/Row/Button this looks up both Item and Item_3, then finds Row/Button below
        // each. A name that is unknown gives an empty group, not an exception.
        var targets = objects[ElementNumber().Replace(path[0], "")].Concat(objects[path[0]])
            .Select(head => path is [_, var child] ? head.Find(child) : head).OfType<Transform>().ToList();
        return targets switch
        {
            [] => $"nothing is called {step.TargetPath}",
            _ when step.IsButtonStep && !targets.Exists(HasButton) => $"{step.TargetPath} has no button",
            _ => null,
        };

        // One target with a button is enough, and with FindChildButton the button may be inactive.
        bool HasButton(Transform target) =>
            (step.FindChildButton ? target.GetInChildren<Button>(includeInactive: true) : target.Get<Button>()) is not null;
    }

    /// <summary>By name: the objects of the heads-up display, of the panels, and of the templates that they hold in fields.</summary>
    private static ILookup<string, Transform> InterfaceObjects(GameContent content)
    {
        // Serves as both result and guard: a component is followed only when first added, so
        // templates that hold one another do not keep the loop going.
        var seen = new HashSet<Component>();
        var waiting = new Queue<Component>(content.Components<BaseUiPanel>().Select(panel => panel.Value));
        waiting.Enqueue(Templates.Build(() => HudLayout.Build().Rect));
        while (waiting.TryDequeue(out var root))
        {
            foreach (var held in root.GetAllInChildren<Component>(includeInactive: true).Where(seen.Add).ToList().SelectMany(HeldBy))
            {
                waiting.Enqueue(held);
            }
        }

        // Components on one object share its transform, hence Distinct; different objects may
        // share a name, hence a lookup.
        return seen.Select(component => component.Transform).Distinct().ToLookup(transform => transform.Name);
    }

    /// <summary>
    /// GetFields gives public fields only, so a template held in a private one is not found. Lists
    /// are opened, and OfType drops nulls and values that are not components.
    /// </summary>
    private static IEnumerable<Component> HeldBy(Component component) => component.GetType().GetFields()
        .Select(field => field.GetValue(component))
        .SelectMany(value => value is IEnumerable list ? list.Cast<object?>() : [value]).OfType<Component>();

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex ElementNumber();
}
