namespace Qorvia;

/// <summary>The levels of an achievement's present rank, as a row of pips.</summary>
public class AchievementLevelUI : Component
{
    /// <summary>A pair for each rank; the last one serves all higher ranks.</summary>
    public List<IconOnOff> IconSets = [];

    public List<Image> LevelImages = [];

    public AchievementInfo? Info { get; private set; }

    public int Level => Info?.Level ?? 0;

    public int MaxLevel => LevelImages.Count * IconSets.Count;

    public void Refresh(AchievementInfo inInfo)
    {
        Info = inInfo;
        if (MaxLevel == 0)
        {
            return;
        }

        var rank = Math.Min(Math.Min(Level, MaxLevel - 1) / AchievementInfo.LevelPerRank, IconSets.Count - 1);
        var reached = inInfo.IsComplete || inInfo.Collected ? Level + 1 : Level;
        foreach (var (index, pip) in LevelImages.Index())
        {
            var isLit = rank * AchievementInfo.LevelPerRank + index < reached;
            UIHelper.SetSprite(pip, isLit ? IconSets[rank].IconOn : IconSets[rank].IconOff);
        }
    }
}
