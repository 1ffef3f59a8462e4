/*
 * Plays a rewarded video through two networks and hands the outcome to the callback given to
 * ShowAds. IsStrovaAdsPriority decides which network is tried first, and the other is the
 * fallback. The placement network reports to OnStrovaAdResult; the other reports to
 * OnAdmobReported, which sends an AdmobResult message that comes back to OnAdMobResultEvent. Both
 * routes meet in Answer. Initialize must run first, since it sets _rewardBasedVideo, without which
 * the second network has nothing to show.
 */
namespace Qorvia;

/// <summary>Plays one rewarded video from whichever of two networks has one, and tells whether it was watched.</summary>
public sealed class AdsManager : Framework
{
    public const string GameId = "qorvia";
    public const string AdmobAppId = "qorvia-app";
    public const string AdmobAdId = "qorvia-rewarded-video";

    private static readonly Dictionary<string, string> RequestExtras = new() { ["max_ad_content_rating"] = "T" };

    private IRewardedVideo? _rewardBasedVideo;
    /// <summary>
    /// Kept apart from _resultCallback, because a failure of the first network must lead to the
    /// second one before the game gets its answer.
    /// </summary>
    private Action<ShowResult>? _strovaAdsResultCallback;
    private Action<bool>? _resultCallback;
    /// <summary>
    /// Carries the reward from the Rewarded event to the later Closed event, which is the one that
    /// sends the result.
    /// </summary>
    private bool _isAdmobRewarded;

    public static AdsManager Instance => FrameworkManager.GetFramework<AdsManager>();

    /// <summary>The first network's placements, in the order tried.</summary>
    public static IReadOnlyList<string> PlaceIds { get; } = ["rewardedVideo", "video"];

    /// <summary>
    /// Initialize sets this back to true, so choose another order after calling it.
    /// </summary>
    public bool IsStrovaAdsPriority { get; set; } = true;

    public bool AdmobInitialized { get; private set; }

    private static IPlacementAds Placements => App.Services.Get<IPlacementAds>();

    public void Initialize()
    {
        IsStrovaAdsPriority = true;
        if (!Placements.IsInitialized)
        {
            Placements.Initialize(GameId, inTestMode: false);
        }

        var fallback = App.Services.Get<IFallbackAds>();
        fallback.Initialize(AdmobAppId, inPauseInBackground: true);
        // Keeps a repeated Initialize from subscribing twice, which would make every Closed event
        // send two results.
        if (!AdmobInitialized)
        {
            _rewardBasedVideo = fallback.RewardedVideo;
            Log.Warning(_rewardBasedVideo is null
                ? "[Ad] admob _rewardBasedVideo instance is null"
                : "[Ad] admob instance initialized ,handle all events");
            _rewardBasedVideo?.Reported += OnAdmobReported;
            AdmobInitialized = true;
        }

        // Loads ahead of need, because ShowAdmob can show only a video that is already loaded.
        RequestAdmobRewardBaseVideo();
    }

    /// <summary>Answers once: true when the video was watched to its end, or at once for an ad-free player.</summary>
    public void ShowAds(Action<bool>? inResultCallback = null)
    {
        // Must be stored before a network is tried: an ad-free player is answered within this same
        // call.
        _resultCallback = inResultCallback;
        if (PlayerManager.Player.IsAdFreeUser())
        {
            // An ad-free player sees no video but still gets the mission record for one.
            CountVideo();
            Answer(true);
        }
        else if (IsStrovaAdsPriority)
        {
            ShowStrovaAdsPriority();
        }
        else
        {
            ShowAdmobPriority();
        }
    }

    public void ShowStrovaAds(Action<ShowResult>? inStrovaAdsCallback = null)
    {
        Log.Info($"[Ads] Initialized:{Placements.IsInitialized}, Version:{Placements.Version}, GameId:{GameId}, "
            + $"Ready:{Placements.IsReady("")}, Supported:{Placements.IsSupported}");
        _strovaAdsResultCallback = inStrovaAdsCallback;
        // Any stops at the first placement that shows. With "rewardedVideo" not ready and "video"
        // ready, the second one plays; with neither ready, Failed is answered within this call.
        if (!PlaceIds.Any(TryShowPlacement))
        {
            AnswerStrova(ShowResult.Failed);
        }
    }

    /// <summary>Shows the second network's video, or asks for one and answers false.</summary>
    public bool ShowAdmob()
    {
        // The pattern also fails for null, so before Initialize this answers false and the request
        // below does nothing.
        if (_rewardBasedVideo is not { IsLoaded: true })
        {
            RequestAdmobRewardBaseVideo();
            return false;
        }

        // Clears the previous video's reward; otherwise closing this one early would still count
        // as watched.
        _isAdmobRewarded = false;
        _rewardBasedVideo.Show();
        return true;
    }

    public void RequestAdmobRewardBaseVideo() => _rewardBasedVideo?.Load(AdmobAdId, RequestExtras);

    public void OnAdMobResultEvent(string inEvent, object? inObject)
    {
        // Anything but a boxed true, null included, counts as not rewarded.
        bool isRewarded = inObject is true;
        Log.Info($"[Admob] OnAdMobResultEvent, Rewarded:{isRewarded}");
        if (isRewarded)
        {
            CountVideo();
        }

        Answer(isRewarded);
    }

    /// <summary>Holds the game still for as long as the first network shows a video.</summary>
    public IEnumerator<Wait> ProcessWaitForAd()
    {
        // Remembers the scale it found, which need not be 1, and puts it back after the loop. The
        // caller must run the enumerator to its end, or the game stays at 0.
        float timeScale = Time.Scale;
        Time.Scale = 0;
        do
        {
            yield return Wait.Frame;
        }
        while (Placements.IsShowing);

        Time.Scale = timeScale;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.RegisterEvent(nameof(EGameEvent.AdmobResult), this, OnAdMobResultEvent);
        }
    }

    protected override void OnDestroy()
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.UnRegisterEvent(nameof(EGameEvent.AdmobResult), this);
        }

        _rewardBasedVideo?.Reported -= OnAdmobReported;
        base.OnDestroy();
    }

    /// <summary>
    /// Finished answers true and Skipped answers false, both without trying the second network.
    /// Only Failed goes on to it, and if that has no video either, the dialog answers false when it
    /// closes.
    /// </summary>
    private void ShowStrovaAdsPriority() => ShowStrovaAds(result =>
    {
        if (!TryAnswer(result) && !TryShowAdmob())
        {
            TellNoVideo();
        }
    });

    private void ShowAdmobPriority()
    {
        // True means only that the video has started; the answer follows when it closes. Otherwise
        // the first network is the last resort, and its failure leads to the dialog.
        if (TryShowAdmob())
        {
            return;
        }

        ShowStrovaAds(result =>
        {
            if (!TryAnswer(result))
            {
                TellNoVideo();
            }
        });
    }

    private bool TryShowAdmob()
    {
        bool isShown = ShowAdmob();
        if (!isShown)
        {
            AnalyticsHelper.LogAdmobFailed();
        }

        return isShown;
    }

    private bool TryShowPlacement(string inPlacement)
    {
        if (Placements.IsReady(inPlacement))
        {
            Log.Info($"[Ads] Advertisement Show:{(inPlacement.Length == 0 ? "Default" : inPlacement)}");
            Placements.Show(inPlacement, OnStrovaAdResult);
            return true;
        }

        // The state is asked for only to report why there was no video.
        var state = Placements.GetPlacementState(inPlacement);
        if (state != PlacementState.Ready)
        {
            AnalyticsHelper.LogStrovaAdFailed(inPlacement, state);
        }

        return false;
    }

    private void OnStrovaAdResult(ShowResult inResult)
    {
        Log.Info($"OnAdResult:{inResult}");
        // Drops a result that arrives after this manager is gone, so no callback runs on its
        // behalf.
        if (this.IsMissing())
        {
            return;
        }

        if (inResult == ShowResult.Skipped)
        {
            Log.Info("Ad skipped. Son, I am dissapointed in you");
            // The answer waits for the player to close the dialog. The return below keeps the same
            // result from being answered a second time.
            MessageDialog.Info(LocalizeManager.Localize("Msg_CancelAd"), () => AnswerStrova(inResult));
            return;
        }

        if (inResult == ShowResult.Finished)
        {
            Log.Info("Ad Finished. Rewarding player...");
            // Counted here and not in ShowAds, so that direct callers of ShowStrovaAds get the
            // record too.
            CountVideo();
        }

        AnswerStrova(inResult);
    }

    private void OnAdmobReported(ERewardedVideoEvent inEvent, string inMessage)
    {
        string detail = inEvent switch
        {
            ERewardedVideoEvent.FailedToLoad => $" with message: {inMessage}",
            ERewardedVideoEvent.Rewarded => " ",
            _ => "",
        };
        Log.Info($"[Admob] Video{inEvent} event received{detail}");

        if (inEvent == ERewardedVideoEvent.Rewarded)
        {
            _isAdmobRewarded = true;
        }
        else if (inEvent == ERewardedVideoEvent.Closed)
        {
            // The shown video is used up, so the next is requested before the result goes out.
            // Closed without an earlier Rewarded sends false.
            RequestAdmobRewardBaseVideo();
            FrameworkManager.Instance?.SendMessage(nameof(EGameEvent.AdmobResult), _isAdmobRewarded);
        }
    }

    /// <summary>Answers the caller unless the video could not be shown.</summary>
    private bool TryAnswer(ShowResult inResult)
    {
        bool wasShown = inResult is ShowResult.Finished or ShowResult.Skipped;
        if (wasShown)
        {
            Answer(inResult == ShowResult.Finished);
        }

        return wasShown;
    }

    private void TellNoVideo() => MessageDialog.Info(LocalizeManager.Localize("Msg_NoAd"), () => Answer(false));

    /// <summary>
    /// Passing by ref lets Give work on the field itself and not on a copy of the delegate.
    /// </summary>
    private void Answer(bool inWatched) => PendingAnswer.Give(ref _resultCallback, inWatched);

    private void AnswerStrova(ShowResult inResult) => PendingAnswer.Give(ref _strovaAdsResultCallback, inResult);

    private static void CountVideo() => MissionManager.Instance.AddRecord(EMissionRecords.AdWatched, 1);
}
