namespace Qorvia.Tools;

/// <summary>Walks a tour without drawing, and proofreads each of its views at 4:3 and at 16:9.</summary>
internal sealed class ProofRun(ITour tour, ELanguage language) : ShotRun(tour, new DriverOptions { Language = language })
{
    public static readonly PixelSize[] Sizes = [new(1024, 768), PixelSize.Default];

    private readonly HashSet<string> _told = [];

    public override bool Wants(string name = "") => true;

    public override void Save(string name, Texture? picture = null)
    {
        foreach (var size in Sizes)
        {
            Screen.Resize(size.Width, size.Height);
            Problems.AddRange(Proofreader.FindFaults().Where(_told.Add).Select(fault => $"{name} at {size.Width}x{size.Height}: {fault}"));
        }
    }

    // An unknown key or sprite shows as nothing at all, and only a warning tells of it.
    protected override IEnumerable<string> ComplaintsOf(GameDriver game) =>
        game.Errors.Concat(game.Warnings.Where(warning => warning.Contains("not found", StringComparison.Ordinal)));
}
