namespace Qorvia.Tests;

public sealed class DemoSceneTests : IDisposable
{
    private readonly GameDriver _game = new(new() { Scene = DemoScene.Name, Prepare = host => DemoScene.Register(host.Catalog) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWalkerGoesRoundTheShrineAndNeverThroughIt()
    {
        var walker = SceneObject.Find("Walker")!.Transform;
        var cornersPassed = new HashSet<(bool, bool)>();
        _game.Until(() =>
        {
            Assert.InRange(MathF.Max(MathF.Abs(walker.Position.X), MathF.Abs(walker.Position.Z)), 2.19f, 3.21f);
            cornersPassed.Add((walker.Position.X > 0, walker.Position.Z > 0));
            return cornersPassed.Count == 4;
        });
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void AScriptWorksTheWidgets()
    {
        var tree = Play("# by name, by path and by text", "until Count", "click DemoPanel/Count", "", "click Shadows",
            "click DropdownField", "click Deutsch", "away 60", "click Count", "wait 0.5", "tree");

        Assert.False(Light.All[0].CastsShadows);
        Assert.Equal(["Deutsch"], _game.Texts("DropdownField"));
        Assert.Contains("\"2\"", tree);
        _game.Restart();
        Assert.Equal(["2"], _game.Texts("Count"));
    }

    [Theory]
    [InlineData("click Count", "is covered by")]
    [InlineData("until Count", "in vain")]
    [InlineData("click Nobody", "Nothing on the screen")]
    [InlineData("wait soon", "not a number")]
    [InlineData("jump", "is none of")]
    public void AScriptStopsAtTheLineThatCannotBeDone(string step, string expected)
    {
        var failure = Assert.Throws<DriverException>(() => Play("click DropdownField", step));

        Assert.StartsWith("Line 2: ", failure.Message);
        Assert.Contains(expected, failure.Message);
    }

    private string Play(params string[] lines)
    {
        var output = new StringWriter();
        new PlayScript(lines).Run(_game, output);
        return output.ToString();
    }
}
