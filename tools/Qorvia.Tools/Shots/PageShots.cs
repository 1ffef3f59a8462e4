/*
 * Plays three towns, each in its own game, and pictures screens on a fixed path of clicks. Take
 * starts a town only if a picture with its prefix is wanted. Enter starts the game with the given
 * progress, and is used by CatalogueShots too. Shoot presses controls by name and saves, without
 * going back afterwards, so each picture starts from the screen the one before has left and the
 * order of the calls matters.
 */
namespace Qorvia.Tools;

/// <summary>The home screen and every page of the main panel: for a beginner, in a growing town at a festival, and in a full one.</summary>
internal sealed class PageShots : ITour
{
    private const double SettleSeconds = 2;

    private static readonly DateTime LanternFestival = new(2027, 2, 14, 10, 0, 0);

    public string Name => "pages";

    public void Take(ShotRun run)
    {
        // The prefix must match the names used in the method: a picture in Beginner that did not
        // begin with "new" would be missed when asked for alone.
        if (run.Wants("new"))
        {
            Beginner(run);
        }

        if (run.Wants("growing"))
        {
            Growing(run);
        }

        if (run.Wants("full"))
        {
            Full(run);
        }
    }

    private static void Beginner(ShotRun run)
    {
        Enter(run, run.Options, TownProgress.Welcomed);
        Shoot(run, "new-home");
        Shoot(run, "new-temple", "ButtonMenu");
        Shoot(run, "new-skill", "TempleElement_1");
        Shoot(run, "new-store", "TabStore");
        Shoot(run, "new-resident", "TabResident", "ResidentElement_1");
        Shoot(run, "new-shop", "TabShop");
        Shoot(run, "new-decoration", "TabDecoration", "SubTabDecorationTrees", "DecorationElement_1");
    }

    private static void Growing(ShotRun run)
    {
        // The town's own progress is applied first, and the half-price count is then set on top of
        // it.
        Enter(run, run.Options with { StartTime = LanternFestival }, player =>
        {
            TownProgress.Growing(player);
            player.Residents.HalfPriceCount = 1;
        });
        Shoot(run, "growing-home");
        Shoot(run, "growing-temple", "ButtonMenu");
        Shoot(run, "growing-skill", "TempleElement_1");
        Shoot(run, "growing-store", "TabStore", "StoreElement_4");
        Shoot(run, "growing-resident", "TabResident", "ResidentElement_2");
        Shoot(run, "growing-guest", "SubTabResidentFestival");
        Shoot(run, "growing-coins", "TabShop", "ShopElement_2");
        Shoot(run, "growing-diamonds", "SubTabShopDiamond", "ShopElement_4");
        Shoot(run, "growing-tickets", "SubTabShopResident");
        Shoot(run, "growing-road", "TabDecoration");
        Shoot(run, "growing-festive", "SubTabDecorationFestival");
        Shoot(run, "growing-running", "ButtonMenuOff", "Skill_0/ButtonUseSkill");
    }

    private static void Full(ShotRun run)
    {
        Enter(run, run.Options, player =>
        {
            // The changes follow Full, so that they hold over what it sets: the third skill at its
            // highest level, and the shop's coin advertisement on its cooldown.
            TownProgress.Full(player);
            player.Skills.Infos[2].Level = player.Skills.Infos[2].LevelMax;
            player.AdInfo.SetCD(EAdType.ShopCoin);
        });
        Shoot(run, "full-home");
        Shoot(run, "full-skill", "ButtonMenu", "TempleElement_3");
        Shoot(run, "full-store", "TabStore", "StoreElement_9");
        Shoot(run, "full-video", "TabShop");
        Shoot(run, "full-sold", "SubTabShopResident", "ButtonBuy");
        Shoot(run, "full-boosts", "SubTabShopBuilding");
        Shoot(run, "full-sights", "TabDecoration", "SubTabDecorationLandMark", "DecorationElement_1");
        Shoot(run, "full-running", "ButtonMenuOff", "Skill_1/ButtonUseSkill", "Skill_2/ButtonUseSkill");
        // The two skills were started just before, and the long wait takes them on to the state
        // that full-cooling shows.
        run.Game.Wait(70);
        Shoot(run, "full-cooling");
    }

    /// <summary>
    /// The options are used as given and not merged with the run's, so callers derive them from
    /// run.Options to keep the language and size. The preference is set along with the progress,
    /// which covers every game entered through here.
    /// </summary>
    public static void Enter(ShotRun run, DriverOptions options, Action<Player> progress) => run.Start(options).Enter(player =>
    {
        progress(player);
        Vorthal.PrefsHelper.SetBool(MainPageShopV2.KeyNotShowAgain, true);
    });

    /// <summary>
    /// Without presses it saves the present screen at once. Otherwise each press gets its own 2
    /// seconds, so two presses take 4 before the picture.
    /// </summary>
    private static void Shoot(ShotRun run, string name, params string[] presses)
    {
        foreach (var press in presses)
        {
            run.Game.Click(press);
            run.Game.Wait(SettleSeconds);
        }

        run.Save(name);
    }
}
