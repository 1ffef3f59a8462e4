namespace Qorvia.Tools;

/// <summary>The save of a town with every store grand, a full street and the heaviest decorations.</summary>
internal sealed class FullestTown : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("qorvia-bench-");

    /// <summary>The machine of a run on such a save. Its clock starts at the real time, which the real window will have too.</summary>
    public static DriverOptions OptionsFor(string folder) => new() { DataFolder = folder, StartTime = DateTime.Now };

    public static string SkillButton(int index) => $"Skill_{index}/ButtonUseSkill";

    /// <summary>Saves the town, as left just now, in a new data folder.</summary>
    public string Save()
    {
        var folder = _root.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        using var game = new GameDriver(OptionsFor(folder) with { Language = ELanguage.English });
        game.Until(GameDriver.StartButton);
        Fill(PlayerManager.Player);
        PlayerManager.Player.SaveLocal();
        return folder;
    }

    public void Dispose() => _root.Delete(recursive: true);

    private static void Fill(Player player)
    {
        TownProgress.Full(player);
        PrefsHelper.SetBool(MainPageShopV2.KeyNotShowAgain, true);
        foreach (var part in GameDataManager.Instance.GetDecorationDatas().GroupBy(row => row.Part))
        {
            var heaviest = part.MaxBy(Weight)!;
            player.Decorations.AddOwn(heaviest.Id);
            player.Decorations.Apply(part.Key, heaviest.Id, true);
        }
    }

    private static int Weight(DecorationTableData row)
    {
        var model = Resources.Load<SceneObject>(DecorationNode.ResourcePath(row.Part, row.PrefabName));
        return (model?.GetAllInChildren<Renderer>(includeInactive: true) ?? []).Sum(renderer => renderer switch
        {
            MeshRenderer { Mesh: { } mesh } => mesh.TriangleCount,
            ParticleSystem particles => 2 * particles.MaxParticles,
            _ => 0,
        });
    }
}
