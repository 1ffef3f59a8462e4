namespace Qorvia.Art;

/// <summary>Scales a token, by its parent, so that it is as easy to see and to hit from afar as from close by.</summary>
public sealed class TokenSizing : Component
{
    private const float SizePerMetre = 0.04f, LeastSize = 0.6f;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Camera.Main is { } camera && Transform.Parent is { Parent: { } actor } root)
        {
            float distance = actor.InverseTransformPoint(camera.Transform.Position).Length();
            root.LocalScale = new Vector3(MathF.Max(LeastSize, distance * SizePerMetre));
        }
    }
}
