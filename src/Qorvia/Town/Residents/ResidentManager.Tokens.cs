namespace Qorvia;

// Festival tokens: placed over residents at an interval, and picked by a tap.
public partial class ResidentManager
{
    private const float TapReach = 100;

    public bool DoTokenCheck;

    /// <summary>Whether a newly spawned actor shows its token marker.</summary>
    public bool IsShowTokens;

    public double NextTokenCheckTime { get; private set; }

    public int TokenSec => IsTokenBoosted ? GameDataManager.GameSettting.BuffTokenSec : GameDataManager.GameSettting.TokenSec;

    public int TokenMax => IsTokenBoosted ? GameDataManager.GameSettting.BuffTokenMax : GameDataManager.GameSettting.TokenMax;

    private static bool IsTokenBoosted => PlayerManager.Player.Buffs.BuffTokenBoost.IsEffect;

    public void ShowTokens(bool inShow) => ResidentList.ForEach(actor => actor.TokenShow = inShow);

    public void ResetTokens() => ResidentList.ForEach(actor => actor.Token = false);

    /// <summary>Takes the token of the resident under a point of the screen. True when that uses the touch up.</summary>
    public bool TryPickToken(Camera? inCamera, Vector2 inScreenPosition)
    {
        if (HitRole(inCamera, inScreenPosition) is not { Token: true, TokenShow: true } actor)
        {
            return false;
        }

        ProduceManager.Instance.DoTokenClick(actor, new Vector3(inScreenPosition, 0));
        return true;
    }

    /// <summary>Of the actors whose body or token lies under a point of the screen, the one nearest to the camera.</summary>
    public ResidentAI? HitRole(Camera? inCamera, Vector2 inScreenPosition)
    {
        if (inCamera.IsMissing())
        {
            return null;
        }

        var ray = inCamera.ScreenToRay(inScreenPosition);
        var nearest = ResidentList
            .Where(actor => IsHit(actor, ray))
            .MinBy(actor => Vector3.DistanceSquared(actor.Transform.Position, inCamera.Transform.Position));
        if (nearest is not null)
        {
            Log.Info($"Hit {nearest.Name}");
        }

        return nearest;
    }

    protected override void OnUpdate() => CheckToken();

    private void CheckToken()
    {
        if (IsInitialized && DoTokenCheck && Time.Game > NextTokenCheckTime
            && TutorialManager.Instance is { IsInitialized: true } tutorial && tutorial.IsTutorialFinished(ETutorialFlag.Resident))
        {
            NextTokenCheckTime = Time.Game + TokenSec;
            PlaceToken();
        }
    }

    private static bool IsHit(ResidentAI inActor, Ray inRay)
    {
        if (inActor.IsMissing())
        {
            Log.Warning("Resident is null");
            return false;
        }

        if (inActor.Collider is null)
        {
            Log.Warning($"Resident[{inActor.Data.Name}] no collider");
            return false;
        }

        return (inActor.Collider.Raycast(inRay, TapReach) ?? inActor.TokenCollider?.Raycast(inRay, TapReach)) is not null;
    }

    private void PlaceToken()
    {
        var without = ResidentList.FindAll(actor => !actor.Token);
        if (without.Count > 0 && ResidentList.Count - without.Count < TokenMax)
        {
            without[Rng.Range(0, without.Count)].Token = true;
        }
    }
}
