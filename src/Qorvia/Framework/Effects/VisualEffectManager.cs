/*
 * Places pooled particle effects in the scene, from a template or from a name looked up under the
 * asset path. The name overload loads the template and passes it on; an empty name, an unknown
 * path or a missing template gives null. How long the effect stays is left to the PlayVfxObject on
 * it.
 */
namespace Vorthal;

/// <summary>Spawns particle effects.</summary>
public class VisualEffectManager : Framework
{
    public const string NewAssetPath = "EffectPrefabs/";

    public static VisualEffectManager Instance => FrameworkManager.GetFramework<VisualEffectManager>();

    public bool IsEffectExist(string inName) => Resources.Exists(NewAssetPath + inName);

    public SceneObject? Play(string? inName, Vector3 inPos, Vector3 inDir, bool bAutoKill = true, float duration = 0)
    {
        if (string.IsNullOrEmpty(inName))
        {
            return null;
        }

        if (Resources.Load<SceneObject>(NewAssetPath + inName) is { } template)
        {
            return Play(template, inPos, inDir, bAutoKill, duration);
        }

        Log.Warning($"VisualEffectSingleton Play() path not found:\n({NewAssetPath}{inName})");
        return null;
    }

    /// <summary>The direction is in Euler degrees. A duration of 0 leaves the effect its own.</summary>
    public SceneObject? Play(SceneObject? inObject, Vector3 inPos, Vector3 inDir, bool bAutoKill = true, float duration = 0)
    {
        if (inObject.IsMissing())
        {
            Log.Warning($"VisualEffectSingleton Play() object not found:\n({inObject})");
            return null;
        }

        var effect = ObjectPoolManager.CreatePooled(inObject, inPos, MathX.Euler(inDir));
        if (!bAutoKill)
        {
            // Without this component no timer runs to clear the effect, so removing it is left to
            // the caller.
            effect.Get<PlayVfxObject>()?.DestroyNow();
        }
        else if (effect.GetOrAdd<PlayVfxObject>() is var player && duration != 0)
        {
            // GetOrAdd has already run, even for a duration of 0. Play replaces a life already
            // begun, so that the new duration counts from here.
            player.SetLifeTime(duration);
            player.Play();
        }

        return effect;
    }
}
