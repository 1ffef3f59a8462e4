/*
 * Turns the fate that Answers gives a call into the reports of two ad networks. Both go through
 * VideoCard, which opens VideoSheet only for a call that completed and otherwise answers at once.
 * The placement network passes the one result to the callback of its Show, while the fallback
 * network spreads it over Reported events.
 */
namespace Qorvia.Desktop;

/// <summary>Stands in for the first ad network: every placement shows the card that says there are no adverts.</summary>
public sealed class CardPlacementAds(Answers answers) : IPlacementAds
{
    public bool IsInitialized { get; private set; }

    public bool IsSupported => true;

    public bool IsShowing { get; private set; }

    public string Version => "card";

    /// <summary>The state of every placement once the network has started.</summary>
    public PlacementState State { get; set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placement) => GetPlacementState(placement) == PlacementState.Ready;

    public PlacementState GetPlacementState(string placement) => IsInitialized ? State : PlacementState.NotAvailable;

    public void Show(string placement, Action<ShowResult> callback)
    {
        // Set at the request, so it also holds while the answer is pending. It falls before the
        // callback runs, which may therefore ask for another placement.
        IsShowing = true;
        VideoCard.Play(answers, Call.PlacementVideo, result =>
        {
            IsShowing = false;
            callback(result);
        });
    }
}

/// <summary>Stands in for the second ad network, with the same card for its one video.</summary>
public sealed class CardFallbackAds(Answers answers) : IFallbackAds, IRewardedVideo
{
    public event Action<ERewardedVideoEvent, string>? Reported;

    public IRewardedVideo RewardedVideo => this;

    public bool IsLoaded { get; set; }

    public void Initialize(string appId, bool pauseInBackground)
    {
        // The card needs no starting.
    }

    public void Load(string unitId, IReadOnlyDictionary<string, string> extras) => answers.Send(Call.FallbackLoad, outcome =>
    {
        IsLoaded = outcome == EServiceOutcome.Completed;
        Reported?.Invoke(IsLoaded ? ERewardedVideoEvent.Loaded : ERewardedVideoEvent.FailedToLoad, IsLoaded ? "" : "No fill");
    });

    public void Show()
    {
        // The loaded video is used up by the request, whatever comes of it, so the next one needs
        // a new Load.
        IsLoaded = false;
        // Posted whatever the fate: a call planned to fail still reports Opened and Started, then
        // Closed without Rewarded.
        App.Post(() =>
        {
            Report(ERewardedVideoEvent.Opened);
            Report(ERewardedVideoEvent.Started);
        });
        VideoCard.Play(answers, Call.FallbackVideo, result =>
        {
            if (result == ShowResult.Finished)
            {
                Report(ERewardedVideoEvent.Rewarded);
            }

            Report(ERewardedVideoEvent.Closed);
        });
    }

    private void Report(ERewardedVideoEvent what) => Reported?.Invoke(what, "");
}

file static class VideoCard
{
    public static void Play(Answers answers, Call call, Action<ShowResult> callback) => answers.Send(call, outcome =>
    {
        if (outcome == EServiceOutcome.Completed)
        {
            // Posted so that the callback runs from the main loop and not inside the sheet's own
            // closing.
            VideoSheet.Play(isWatched => App.Post(() => callback(isWatched ? ShowResult.Finished : ShowResult.Skipped)));
        }
        else
        {
            callback(outcome == EServiceOutcome.Canceled ? ShowResult.Skipped : ShowResult.Failed);
        }
    });
}
