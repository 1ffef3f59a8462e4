/*
 * Puts residents' models, the viewer and the skills' shows through a running game, and measures
 * how their bones move, how much of the viewer they fill and how many triangles they draw. The
 * driver is a field and the tables are loaded in the constructor, so the game runs before any
 * table is read. Tests take their rows from Residents, let game time pass with Wait or Step and
 * then look at the result. Each test has its own instance, whose game ends in Dispose.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

/// <summary>Checks the residents' models against their rows, and them and the skills' shows against what a frame can afford.</summary>
public sealed class FigureTests : IDisposable
{
    private readonly GameDriver _game = new(new() { Scene = null, Language = ELanguage.English });

    public FigureTests() => GameDataManager.Instance.Initial();

    private static IEnumerable<ResidentTableData> Residents => GameContent.Rows(EGameDatas.Resident).Cast<ResidentTableData>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACopyOfEveryResidentMovesItsOwnBonesInBothStates()
    {
        foreach (var row in Residents)
        {
            // Only the clone is played and destroyed, so the loaded resource stays as it was.
            var model = Resources.Load<SceneObject>(ModelSlot.RolePath + row.Model)!.Clone();
            var bones = Assert.Single(model.GetAllInChildren<MeshRenderer>()).Bones;
            var animator = model.Get<Animator>()!;

            // Nothing starts the animation of a resident on the car path.
            Assert.Equal(row.UseCarPath ? ResidentAI.WalkState : ResidentAI.IdleState, animator.CurrentState);
            foreach (var state in (string[])[ResidentAI.WalkState, ResidentAI.IdleState])
            {
                animator.Play(state);
                // The first pose is taken 0.3 seconds into the state and the second 0.2 seconds
                // later, so the two differ by the state's own motion, not by the jump into it. One
                // bone that moved is enough to make the arrays unequal.
                _game.Wait(0.3);
                var before = Array.ConvertAll(bones, bone => bone.WorldMatrix);
                _game.Wait(0.2);
                Assert.Equal(state, animator.CurrentState);
                Assert.NotEqual(before, Array.ConvertAll(bones, bone => bone.WorldMatrix));
            }

            model.DestroyNow();
        }

        _game.ThrowIfErrors();
    }

    [Fact]
    public void EveryResidentFillsTheViewerAsItTurnsAndWearsItsTokenJustOverhead()
    {
        var viewer = ResidentStage.BuildViewer();
        foreach (var row in Residents)
        {
            var mesh = ResidentModels.All[row.Model].Mesh;
            // Height may lie at most 0.05 under the top of the mesh and 0.25 over it: a mesh 1.7
            // high passes with a Height of 1.8.
            Assert.InRange(row.NavAgentParam.Height - mesh.Bounds.Max.Y, -0.05f, 0.25f);

            viewer.SetModel(ModelSlot.RolePath + row.Model, row.DemoCameraOffset);
            var reach = 0f;
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                viewer.ModelRoot.LocalEuler = new Vector3(0, yaw, 0);
                foreach (var vertex in mesh.Vertices)
                {
                    var seen = viewer.Camera.WorldToScreen(viewer.ModelRoot.TransformPoint(vertex.Position)).XY();
                    // Turns a pixel into its distance from the middle, where 1 is the edge: a
                    // pixel at three quarters of the width gives 0.75 * 2 - 1 = 0.5.
                    var fromMiddle = Vector2.Abs((seen / viewer.Camera.PixelRect.Size * 2) - Vector2.One);
                    reach = MathF.Max(reach, MathF.Max(fromMiddle.X, fromMiddle.Y));
                }
            }

            Assert.True(reach is > 0.75f and < 1, $"{row.Model} reaches {reach:P0} of the way to the viewer's edge.");
        }
    }

    [Fact]
    public void TheViewerTogglesItsModelsStateAndShowsNothingForAModelThatIsMissing()
    {
        var viewer = ResidentStage.BuildViewer();
        _game.Step();
        viewer.Enable = true;
        // A resident on the car path walks from the start, so its first switch would not lead to
        // WalkState as expected below.
        var row = Residents.First(row => !row.UseCarPath);
        viewer.SetModel(ModelSlot.RolePath + row.Model, row.DemoCameraOffset);
        var states = new List<string?>();
        for (var i = 0; i < 2; i++)
        {
            viewer.SwitchAni();
            _game.Wait(0.3);
            states.Add(viewer.ModelAni!.CurrentState);
        }

        Assert.Equal([ResidentAI.WalkState, ResidentAI.IdleState], states);

        viewer.SetModel(ModelSlot.RolePath + "Nobody", new Vector3(0, 1, -3));
        _game.Step();
        // The camera takes the new offset even though no model was found for it.
        Assert.Equal((null, 0, new Vector3(0, 1, -3)), (viewer.Model, viewer.ModelRoot.ChildCount, viewer.Camera.Transform.LocalPosition));
    }

    [Fact]
    public void ResidentsAndShowsKeepToTheirBudgets()
    {
        // The limit is on the average, so one model may have more than 800 triangles if others
        // have fewer.
        Assert.InRange(ResidentModels.All.Values.Average(puppet => puppet.Mesh.TriangleCount), 1, 800);

        var shows = SkillShows.Build();
        foreach (var show in new[] { shows.Skill_1_Root!, shows.Skill_2_Root!, shows.Skill_3_Root! })
        {
            show.SetActive(true);
            _game.Wait(1);
            // Counts only what is under this show, so the earlier ones, which stay active, add
            // nothing. The lower bound makes an empty show fail.
            Assert.InRange(show.GetAllInChildren<Renderer>().Count, 1, 12);
            Assert.InRange(show.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount), 1, 7000);
        }

        _game.ThrowIfErrors();
    }
}
