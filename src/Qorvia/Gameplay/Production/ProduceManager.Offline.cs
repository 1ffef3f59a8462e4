namespace Qorvia;

// Offline earnings. The play-time stamp says "everything up to here has been paid", so it moves only when that is true:
// not at the title, not between the entry and its payment, and not during a pause. A clock set back takes the stamp back
// with it, but not the latest stamp of all: once the clock is past that again, the absence counts from there, as what
// lies before it has been paid already.
public partial class ProduceManager
{
    public const int MaxOfflineSeconds = 7200;

    /// <summary>An absence of this many seconds or more is offered in a panel, where a video can double it.</summary>
    public const int OfflineSecs = 900;

    /// <summary>The coins on offer are stored with the stamp that they moved, so that not even a crash loses them.</summary>
    public const string KeyOfflineOffer = "OfflineCoinOffer";

    /// <summary>The latest play-time stamp of all, which a clock set back does not take back.</summary>
    public const string KeyPaidUpTo = "PlayTimePaidUpTo";

    public readonly TimeSpan SavePlayTimeInterval = TimeSpan.FromMinutes(2);

    private bool _isAbsenceUnpaid;
    private bool _isOfferShown;
    private int _secondsPaidSinceStamp;

    /// <summary>The time of the last frame that was paid for, which a clock set back leaves behind it.</summary>
    private DateTime _lastPaidFrame;

    /// <summary>The play time is stamped regularly.</summary>
    public bool UpdatePlayTime { get; set; }

    /// <summary>When the next regular stamp is due.</summary>
    public DateTime LastSavePlayTime { get; private set; }

    /// <summary>The coins that the offline panel offers and that have not been taken yet.</summary>
    public BigNum OfflineOffer
    {
        get => PrefsHelper.GetData(KeyOfflineOffer, BigNum.Zero) is { NumPart: > 0 } offer ? offer : BigNum.Zero;
        private set => PrefsHelper.SetData(KeyOfflineOffer, value);
    }

    /// <summary>The latest time that has been paid for; a save from before it was kept has only the stamp to go by.</summary>
    public DateTime PaidUpTo =>
        DateTimeHelper.TryGetDateTime(PrefsHelper.GetString(KeyPaidUpTo), out var paid) && paid > PlayerData.LastPlayTime
            ? paid
            : PlayerData.LastPlayTime;

    private static bool EarnsOffline => TutorialManager.Instance.IsTutorialFinished(ETutorialFlag.Resident);

    private bool IsPaidUp => IsInitialized && !IsFirstTimeEntry && !_isAbsenceUnpaid;

    /// <summary>Pays the stores' production for the time since the stamp, or offers it in the panel after a long absence.</summary>
    public void AddOfflineCoin()
    {
        Log.Info("[*]AddOfflineCoin");
        _isAbsenceUnpaid = false;

        // A multiplier may have lapsed during the absence.
        CalculateProduce();
        if (CoinAuto == BigNum.Zero || !EarnsOffline)
        {
            Log.Info("No offline coind.Because auto coin is zero or tutorial not finishe.");
            return;
        }

        var now = DateTimeHelper.Now;
        var paid = PaidUpTo <= now ? PaidUpTo : PlayerData.LastPlayTime;
        var elapsed = (now - paid).TotalSeconds;
        var seconds = (int)Math.Clamp(elapsed - _secondsPaidSinceStamp, 0, MaxOfflineSeconds);
        var coins = CoinAuto * seconds;
        if (seconds < OfflineSecs)
        {
            Log.Info($"Less {OfflineSecs} seconds , no show offline coin panel");
            Log.Info($"Offline sec = {seconds}, coin = {coins}");
            Player.AddCoin(coins);
            AnalyticsHelper.LogOfflineCoinType(EOfflineCoinType.NoShow);
        }
        else
        {
            OfflineOffer += coins;
            _isOfferShown = false;
        }

        StampPlayTime();
        ShowOfflineOffer();
    }

    /// <summary>Settles the offer with the amount that the player chose. False, and nothing is paid, when none is open.</summary>
    public bool PayOfflineCoin(BigNum inCoin)
    {
        if (OfflineOffer == BigNum.Zero)
        {
            return false;
        }

        Player.AddCoin(inCoin);
        OfflineOffer = BigNum.Zero;
        _isOfferShown = false;
        PrefsHelper.IntervalSave(true);
        return true;
    }

    protected override void OnWake() => DateTimeHelper.TimesMoved += OnTimesMoved;

    protected override void OnDestroy() => DateTimeHelper.TimesMoved -= OnTimesMoved;

    protected override void OnPause(bool inPaused)
    {
        if (inPaused)
        {
            UpdatePlayTime = false;
            Leave();
        }
        else if (!IsFirstTimeEntry)
        {
            if (EarnsOffline)
            {
                AddOfflineCoin();
            }
            else
            {
                _isAbsenceUnpaid = false;
                StampPlayTime();
            }

            UpdatePlayTime = true;
        }
    }

    protected override void OnQuit()
    {
        if (_isOfferShown)
        {
            PayOfflineCoin(OfflineOffer);
        }

        Leave();
    }

    private void Leave()
    {
        if (IsPaidUp)
        {
            StampPlayTime();
            _isAbsenceUnpaid = true;
        }
        else if (_secondsPaidSinceStamp > 0)
        {
            // The stores have paid behind the open calendar. The absence is still owed, but those seconds are not.
            var paid = Saturating.Add(PlayerData.LastPlayTime, TimeSpan.FromSeconds(_secondsPaidSinceStamp));
            Stamp(paid, paid);
            _secondsPaidSinceStamp = 0;
        }

        // The player service may have flushed before this one was told.
        PrefsHelper.IntervalSave(true);
    }

    private void ShowOfflineOffer()
    {
        var offer = OfflineOffer;
        if (_isOfferShown || offer == BigNum.Zero)
        {
            return;
        }

        if (CanvasControl.Instance.OrNull()?.ShowPanel<OfflineCoinPanel>() is { } panel)
        {
            _isOfferShown = true;
            panel.Refresh(offer);
        }
        else
        {
            PayOfflineCoin(offer);
        }
    }

    // A new player is stamped too, although no entry payment has switched the stamps on. A clock set back leaves the next
    // stamp further off than one interval, and it is not waited for: a crash meanwhile would lose the whole absence. What
    // was played up to the step back is paid for, though the stamp goes back with the clock.
    private void DoUpdatePlayTime()
    {
        var now = DateTimeHelper.Now;
        if (!UpdatePlayTime && !(StartAutoCoin && IsPaidUp))
        {
            return;
        }

        var isSetBack = now < _lastPaidFrame;
        if (isSetBack || now > LastSavePlayTime || LastSavePlayTime - now > SavePlayTimeInterval)
        {
            StampPlayTime(isSetBack ? _lastPaidFrame : now);
        }

        _lastPaidFrame = now;
    }

    private void StampPlayTime(DateTime? inPaidUpTo = null)
    {
        var now = DateTimeHelper.Now;
        LastSavePlayTime = now + SavePlayTimeInterval;
        Stamp(now, inPaidUpTo ?? now);
        _secondsPaidSinceStamp = 0;
    }

    private void Stamp(DateTime inTime, DateTime inPaidUpTo)
    {
        var paid = Later(Later(PaidUpTo, inPaidUpTo), inTime);
        PlayerData.LastPlayTime = inTime;
        PrefsHelper.SetString(KeyPaidUpTo, paid.ToText());
    }

    // The stamps that the player's record keeps move with it; these would otherwise pass for a clock set back, or for time
    // that went by, when the zone's offset changes.
    private void OnTimesMoved(TimeMove inMove)
    {
        _lastPaidFrame = EndTimes.Move(_lastPaidFrame, inMove.Stamps);
        LastSavePlayTime = EndTimes.Move(LastSavePlayTime, inMove.Stamps);
    }

    private static DateTime Later(DateTime inOne, DateTime inOther) => inOne > inOther ? inOne : inOther;
}
