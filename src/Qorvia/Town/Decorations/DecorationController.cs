namespace Qorvia;

/// <summary>The decorations on the street.</summary>
public class DecorationController : Component
{
    static DecorationController() => App.OnShutdown(() => Instance = null!);

    /// <summary>Missing outside the town's scene.</summary>
    public static DecorationController Instance { get; private set; } = null!;

    public void ApplyEquip(EDecorationPart inPart, int inId, bool inShow, bool inSave)
    {
        if (inSave)
        {
            PlayerManager.Player.Decorations.Apply(inPart, inId, inShow);
        }
    }

    protected override void OnWake() => Instance = this;
}
