/*
 * Lists the pictures to be taken of residents, buildings, keepers and decorations, by walking the
 * game's tables and pairing each row with a model, a size and a viewing angle. `All` joins the
 * three lists. The poses are functions, so a subject is put together only when its picture is
 * taken, while table rows and prefabs are looked up during the listing.
 */
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>Every picture that the tables name and that is taken from a model.</summary>
internal static class Sittings
{
    private const int IconPixels = 224, BustPixels = 192, PicturePixels = 384;
    private const float PortraitFineness = 3;

    /// <summary>
    /// The spread runs all three iterators at once, so a missing model or look throws here and not
    /// halfway through the baking.
    /// </summary>
    public static IEnumerable<Sitting> All() => [.. Residents(), .. Buildings(), .. Decorations()];

    private static IEnumerable<Sitting> Residents()
    {
        foreach (var row in GameContent.Rows(EGameDatas.Resident).Cast<ResidentTableData>())
        {
            var puppet = ResidentModels.All[row.Model].WithFineness(PortraitFineness);
            // Residents that use the car path are turned further from the front, and their icon
            // shows the whole figure instead of a bust.
            var yaw = row.UseCarPath ? -34 : -16;
            yield return new(EAtlasType.RolePictureAtlas, row.Picture, PicturePixels, () => Subject.Figure(puppet.Mesh), yaw, 8);
            yield return new(
                EAtlasType.IconAtlas, row.Icon, BustPixels,
                () => row.UseCarPath ? Subject.Figure(puppet.Mesh) : Subject.Bust(puppet), yaw, 4);
        }
    }

    private static IEnumerable<Sitting> Buildings()
    {
        foreach (var row in GameContent.Rows(EGameDatas.Building).Cast<BuildingTableData>())
        {
            // A row can yield an icon, a keeper's portrait, both or neither, since the two
            // conditions are independent.
            if (row.BuildingType is EBuildingType.Store or EBuildingType.Temple)
            {
                // The last entry of Models is the one pictured. A missing prefab stops the listing
                // with the building's id.
                var grandest = Resources.Load<SceneObject>("Prefabs/House/" + row.Models[^1].Prefab)
                    ?? throw new DriverException($"Building {row.Id} has no model to take a picture of.");
                var yaw = row.BuildingType == EBuildingType.Temple ? -10 : -24;
                yield return new(EAtlasType.IconAtlas, row.Icon, IconPixels, () => Subject.Building(MeshOf(grandest)), yaw, 14);
            }

            // A role picture without a keeper model is passed over without an error.
            if (KeeperModels.All.TryGetValue(row.RolePicture, out var keeper))
            {
                yield return new(
                    EAtlasType.RolePictureAtlas, row.RolePicture, PicturePixels,
                    () => Subject.Figure(keeper.WithFineness(PortraitFineness).Mesh), 10, 8);
            }
        }
    }

    // The camera effects have no mesh; their icons are drawn by hand.
    private static IEnumerable<Sitting> Decorations() =>
        from row in GameContent.Rows(EGameDatas.Decoration).Cast<DecorationTableData>()
        where row.Part != EDecorationPart.CameraEffect
        let look = StreetPart.All.Single(part => part.Part == row.Part).Looks.Single(look => look.Name == row.PrefabName)
        let mesh = (look.Sample ?? look.Model).Mesh
        let view = ViewOf(row.Part)
        select new Sitting(EAtlasType.IconAtlas, row.Icon, IconPixels,
            () => row.Part == EDecorationPart.StreetLight ? Subject.Top(mesh) : Subject.Building(mesh), view.Yaw, view.Elevation);

    /// <summary>
    /// Roads and grass are seen from higher up, at 28 degrees against the usual 16, because flat
    /// things would otherwise show little but their edge.
    /// </summary>
    private static (float Yaw, float Elevation) ViewOf(EDecorationPart part) => part switch
    {
        EDecorationPart.Road or EDecorationPart.Grass => (-14, 28),
        EDecorationPart.Dock => (-42, 20),
        _ => (-20, 16),
    };

    /// <summary>
    /// Only the first renderer's mesh is taken, hidden ones included, so a model built of several
    /// meshes would be pictured in part. A model without any throws when the pose is called.
    /// </summary>
    private static Mesh MeshOf(SceneObject model) => model.GetAllInChildren<MeshRenderer>(includeInactive: true)[0].Mesh!;
}
