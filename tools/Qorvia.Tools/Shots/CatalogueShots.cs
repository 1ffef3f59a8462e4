/*
 * Pictures cards and dialogs in a run of separate games. Take enters a newly welcomed town, then a
 * full one, then one town for each coming festival. PageShots.Enter starts each game and ends the
 * one before, and the helpers read run.Game, so they have to follow the Enter they belong to. The
 * stage passed to Cards begins the picture names and keeps the same card apart from game to game.
 */
namespace Qorvia.Tools;

/// <summary>Every card of the main panel with its detail, and every resident's dialogs: too many to picture unless asked for.</summary>
internal sealed class CatalogueShots : ITour
{
    private const double SettleSeconds = 1.5;

    private static readonly string[] Tabs = ["TabTemple", "TabStore", "TabResident", "TabShop", "TabDecoration"];
    private static readonly string[] FestiveTabs = ["TabResident", "TabShop", "TabDecoration"];

    public string Name => "catalogue";

    public bool IsPicturedUnasked => false;

    public void Take(ShotRun run)
    {
        PageShots.Enter(run, run.Options, TownProgress.Welcomed);
        Cards(run, "new", Tabs);

        PageShots.Enter(run, run.Options, TownProgress.Full);
        Residents(run);
        Cards(run, "full", Tabs);

        // Sorting comes before DistinctBy, which keeps the first of equal keys, so a festival with
        // several coming starts is pictured at its nearest one.
        var now = DateTimeHelper.Now;
        var festivals = GameDataManager.Instance.GetFestivalDatas().Where(festival => festival.StartTime > now)
            .OrderBy(festival => festival.StartTime).DistinctBy(festival => festival.TokenId);
        // The query is lazy, and each turn of the loop ends the running game, so the list is
        // finished while the full town still runs.
        foreach (var festival in festivals.ToList())
        {
            PageShots.Enter(run, run.Options with { StartTime = festival.StartTime.AddHours(10) }, TownProgress.Welcomed);
            Cards(run, $"festival-{festival.TokenId}", FestiveTabs);
        }
    }

    private static void Cards(ShotRun run, string stage, string[] tabs)
    {
        var game = run.Game;
        Press("ButtonMenu");
        foreach (var tab in tabs)
        {
            Press(tab);
            // A tab without sub tabs falls back to its own name and is pressed again, giving names
            // such as new-TabTemple-TempleElement_1. The names are listed before the first press
            // changes the page.
            var subTabs = game.UsableControls().Select(control => control.Name)
                .Where(name => name.StartsWith("SubTab", StringComparison.Ordinal));
            foreach (var page in subTabs.DefaultIfEmpty(tab).ToList())
            {
                Press(page);
                foreach (var card in SceneObject.FindAll<PageElement>())
                {
                    game.Click(card);
                    run.Save($"{stage}-{page}-{card.Name}");
                }
            }
        }

        void Press(string name)
        {
            game.Click(name);
            game.Wait(SettleSeconds);
        }
    }

    private static void Residents(ShotRun run)
    {
        foreach (var resident in Enum.GetValues<EResidentType>().SelectMany(kind => PlayerManager.Player.Residents.GetInfos(kind, false)))
        {
            Show($"invite-{resident.Data.Id}", EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = resident });
            Show($"discover-{resident.Data.Id}", EDialogType.ResidentDiscover, new DialogResidentDiscoverParam { Info = resident });
        }

        // Goes back after the picture, so that the next dialog does not open over this one.
        void Show(string name, EDialogType type, object data)
        {
            DialogBox.Show(type, data);
            run.Game.Wait(0.5);
            run.Save(name);
            run.Game.Back();
            run.Game.Wait(0.5);
        }
    }
}
