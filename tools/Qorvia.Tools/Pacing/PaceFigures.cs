/*
 * Reduces a finished pace run to named figures with their bounds. It only reads the visits, relies
 * on their being in order of time, and needs at least three of them, since the shares of hand
 * income start at the third.
 */
namespace Qorvia.Tools;

/// <summary>The measures of the game's pace and their targets. A milestone never reached is infinite.</summary>
internal static class PaceFigures
{
    /// <summary>The first day's third sitting.</summary>
    private const int FirstEvening = 2;

    public static IEnumerable<Figure> Of(PaceRun run)
    {
        var visits = run.Visits;
        // The first sitting is left out because it is longer. Sorting lets the median be read by
        // index; of 134 visits that is index 67, the upper of the middle two.
        var levels = visits.Skip(1).Select(visit => visit.LevelsBought).Order().ToList();
        var handShares = visits.Skip(FirstEvening).Select(visit => visit.HandToStores).ToList();
        double DayOfStore(int count) => visits.Find(visit => visit.StoresOpen >= count)?.Day ?? double.PositiveInfinity;
        return
        [
            new("first_store_minutes", run.FirstStoreSeconds / TimeSpan.SecondsPerMinute, Most: 2),
            new("stores_after_30_minutes", visits[0].StoresOpen, 3, 5),
            new("store_8_day", DayOfStore(8), 2, 7),
            new("store_12_day", DayOfStore(12), 25, 45),
            new("median_visit_levels", levels[levels.Count / 2], Least: 5),
            new("hand_to_stores_least", handShares.Min(), 0.3, 5),
            new("hand_to_stores_most", handShares.Max(), 0.3, 5),
            new("visits_without_a_level", levels.Count(count => count == 0)),
            new("last_temple_level", visits[^1].TempleLevel),
            new("last_residents", visits[^1].Residents),
        ];
    }
}
