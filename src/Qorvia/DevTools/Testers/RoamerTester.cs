namespace Qorvia;

/// <summary>The controls of the roamers' scene. A tap on a figure shows or hides its way.</summary>
public class RoamerTester : Component
{
    public const string SceneName = "RoamerTestScene";

    public RoleAIManager Manager = null!;
    public RoleSpawner Spawner = null!;

    public void OnButtonAddClicked() => Spawner.Add();

    public void OnButtonGatherClicked()
    {
        Manager.Enabled = false;
        Manager.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Ended } touch] && !UiPointer.IsOverUi(touch.Position))
        {
            Manager.HitRole(Camera.Main, touch.Position)?.DrawPath ^= touch.Taps % 2 == 1;
        }
    }
}
