/*
 * Requests one row per condition and pairs rows with progress by position; each row keeps its
 * ConditionProgress, so it can redraw itself later without this list.
 */
namespace Qorvia;

/// <summary>Lists unlock conditions, each with a mark for met or not.</summary>
public class ConditionsUI : Component
{
    public ConditionElementUI? ElementTemplate;
    public SceneObject Content = null!;

    public Conditions? Conditions { get; private set; }

    public List<ConditionElementUI> UIs { get; private set; } = [];

    public void Refresh(Conditions inConditions)
    {
        Conditions = inConditions;
        UIs = Content.GetComponentsInChildren(ElementTemplate, inConditions.ProgressList.Count);
        foreach (var (row, progress) in UIs.Zip(inConditions.ProgressList))
        {
            row.Refresh(progress);
        }
    }
}
