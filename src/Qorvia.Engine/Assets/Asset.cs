namespace Qorvia.Engine;

/// <summary>Shared data that objects refer to. A renderer frees its copy of an asset that was destroyed or collected.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    public override void Destroy() => IsDestroyed = true;
}
