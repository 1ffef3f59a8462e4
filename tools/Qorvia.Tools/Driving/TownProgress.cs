namespace Qorvia.Tools;

/// <summary>Players at several stages, for starting a game further on. Unless one says otherwise, the tutorial is over.</summary>
public static class TownProgress
{
    /// <summary>A level at which a store has its largest model.</summary>
    public const int GrandLevel = 225;

    public const int FullTempleLevel = 400;
    public const int FullDiamonds = 5000;

    /// <summary>Nothing has been bought.</summary>
    public static void New(Player player)
    {
        player.TutorialProgresses.AllTutorialByPass = true;
        player.DailyRewards.RewardTime = DateTimeHelper.Now;
    }

    /// <summary>Like <see cref="New"/>, but with the first resident, whom the main panel would otherwise give as it opens.</summary>
    public static void Welcomed(Player player)
    {
        New(player);
        Invite(player, kinds: 1, count: 1);
    }

    /// <summary>One temple level short of the first skill, whose tutorial is still to come.</summary>
    public static void BeforeFirstSkill(Player player)
    {
        player.DailyRewards.RewardTime = DateTimeHelper.Now;
        for (var flag = ETutorialFlag.Opening; flag <= ETutorialFlag.Resident; flag++)
        {
            player.TutorialProgresses.SetProgress(flag, TutorialManager.TutorialFinishedId);
        }

        Build(player, templeLevel: 74, [30, 8]);
        Invite(player, kinds: 1, count: 1);
        player.SetCoin(new BigNum("1C"));
    }

    /// <summary>The first evening: five stores, one skill and a few residents.</summary>
    public static void Growing(Player player)
    {
        New(player);
        Build(player, templeLevel: 110, [120, 84, 60, 31, 7]);
        Invite(player, kinds: 4, count: 7);
        player.SetCoin(new BigNum("4.2C"));
        player.AddDiamond(120);
    }

    /// <summary>Every store grand, every skill, a full street and plenty to spend.</summary>
    public static void Full(Player player)
    {
        New(player);
        Build(player, FullTempleLevel, [.. player.Stores.Infos.Select(_ => GrandLevel)]);
        Invite(player, player.Residents.Infos.Count, GameDataManager.GameSettting.ResidentActiveMax);
        player.SetCoin(new BigNum("77L"));
        player.AddDiamond(FullDiamonds);
    }

    private static void Build(Player player, int templeLevel, int[] storeLevels)
    {
        player.Stores.TempleInfo.DoLevelUp(templeLevel - player.Stores.TempleInfo.Level);
        foreach (var (store, level) in player.Stores.Infos.Zip(storeLevels))
        {
            store.DoLevelUp(level, false);
        }
    }

    private static void Invite(Player player, int kinds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var resident = player.Residents.Infos[i % kinds];
            resident.InviteCount++;
            resident.PlaceCount++;
            resident.Discovery = true;
        }

        player.Skills.Infos.ForEach(skill => skill.CheckUnlock());
    }
}
