namespace Vorthal;

/// <summary>Draws the eye to its own place: one effect flies there along a curve, and another greets it.</summary>
public class FocusEffectUI : Component
{
    public ParticleSystem? PrefabMoveEffect;
    public ParticleSystem? PrefabHitEffect;
    public ParticleSystem? MoveEffect;
    public ParticleSystem? HitEffect;
    public Ease MoveMode = Ease.OutQuad;

    /// <summary>How much of the vertical way is covered at each quarter of the horizontal one.</summary>
    public float[] OffsetParams = [1, 1, 1];

    /// <summary>World units a second. Without a speed the flight takes no time.</summary>
    public float DefaultSpeed;

    private const float HitSeconds = 0.5f;

    private Tween? _flight;
    private bool _autoDestory;

    /// <summary>Plays on a copy, which destroys itself afterwards. The callback runs on arrival.</summary>
    public void Play(Vector2 inFromPos, Action? inCallback = null)
    {
        var copy = this.Clone(Transform.Parent);
        copy._autoDestory = true;
        copy.Owner.SetActive(true);
        copy.DoPlay(inFromPos, inCallback);
    }

    public void DoPlay(Vector2 inFromPos, Action? inCallback = null)
    {
        StopAllRoutines();
        _flight?.Kill();
        HitEffect = Prepare(HitEffect, PrefabHitEffect, inOrdersAbove: 1);
        MoveEffect = Prepare(MoveEffect, PrefabMoveEffect, inOrdersAbove: 2);
        StartRoutine(Fly(inFromPos, inCallback));
    }

    private ParticleSystem? Prepare(ParticleSystem? inEffect, ParticleSystem? inTemplate, int inOrdersAbove)
    {
        var effect = inEffect.OrNull() ?? inTemplate.OrNull()?.Clone(Transform);
        UIHelper.SetLocalPos(effect == inEffect ? null : effect, Vector3.Zero);
        UIHelper.SetActive(effect, false);
        if (CanvasControl.Instance.OrNull() is { } stack)
        {
            CanvasControl.ParticleRendererResort(effect?.Owner, stack.Owner.Layer, stack.LastSortOrder + inOrdersAbove);
        }

        return effect;
    }

    private IEnumerator<Wait> Fly(Vector2 inFromPos, Action? inCallback)
    {
        var start = new Vector3(inFromPos, UIHelper.GetPos(MoveEffect).Z);
        var end = Transform.Position with { Z = start.Z };
        var duration = DefaultSpeed > 0 ? Vector3.Distance(start, end) / DefaultSpeed : 0;
        var bends = OffsetParams.Select((rise, i) => start + (end - start) * new Vector3((i + 1f) / (OffsetParams.Length + 1), rise, 0));
        UIHelper.SetPos(MoveEffect, start);
        UIHelper.SetActive(MoveEffect, true);
        _flight = MoveEffect?.Transform.TweenPath([start, .. bends, end], duration).SetEase(MoveMode);
        yield return Wait.Seconds(duration);

        UIHelper.SetPos(MoveEffect, end);
        UIHelper.SetActive(MoveEffect, false);
        UIHelper.SetActive(HitEffect, true);
        Guard.Run(inCallback);
        yield return Wait.Seconds(HitSeconds);

        UIHelper.SetActive(HitEffect, false);
        if (_autoDestory)
        {
            Owner.Destroy();
        }
    }
}
