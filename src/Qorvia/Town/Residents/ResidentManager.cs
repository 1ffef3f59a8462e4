namespace Qorvia;

/// <summary>The residents who walk the street.</summary>
public class ResidentManager : Component
{
    static ResidentManager() => App.OnShutdown(() => Instance = null!);

    /// <summary>Missing outside the town's scene.</summary>
    public static ResidentManager Instance { get; private set; } = null!;

    public void AsynSpawnResident(ResidentTableData inData, int inCount)
    {
        for (var i = 0; i < inCount; i++)
        {
            new SceneObject(inData.Model, Transform).Add(new ResidentAI { Data = inData });
        }
    }

    protected override void OnWake() => Instance = this;
}
