namespace Qorvia;

/// <summary>Dresses the ten parts of the street in the player's decorations.</summary>
public class DecorationController : SceneSingleton<DecorationController>
{
    public List<DecorationNode> ChildRoots = [];

    public void Init()
    {
        foreach (var part in Enum.GetValues<EDecorationPart>())
        {
            var id = PlayerManager.Player.Decorations.Applied(part);
            ApplyEquip(part, id, id != 0, false);
        }
    }

    /// <summary>Shows a decoration, or the part's default when it is unknown or not to be shown.</summary>
    public void ApplyEquip(EDecorationPart inPart, int inId, bool inShow, bool inSave)
    {
        if (GetNode(inPart) is not { } node)
        {
            return;
        }

        if (inSave)
        {
            PlayerManager.Player.Decorations.Apply(inPart, inId, inShow);
        }

        var row = inShow && inId != 0 ? GameDataManager.Instance.GetDecoration(inId) : null;
        node.LoadModel(row?.PrefabName ?? "");
    }

    public DecorationNode? GetNode(EDecorationPart inPart) => ChildRoots.Find(node => node.Part == inPart);

    public CameraAnchor? GetCameraAnchor(EDecorationPart inPart) => GetNode(inPart)?.CameraAnchor;
}
