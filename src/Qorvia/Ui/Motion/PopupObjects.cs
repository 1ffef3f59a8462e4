namespace Vorthal;

/// <summary>Pops a list of objects in, one after another.</summary>
public class PopupObjects : Component
{
    public List<SceneObject> Objects = [];
    public float Duration;
    public Ease EaseMode = Ease.OutBack;

    /// <summary>The seconds between the starts of two objects.</summary>
    public float Delay;

    private readonly List<Tween> _tweenerList = [];
    private bool _isPlaying;

    /// <summary>Drops a running play and its callback. Where the objects cannot be seen, they are simply there.</summary>
    public void Play(Action? inCallback = null)
    {
        if (Owner.IsActiveInHierarchy)
        {
            Hide();
            StartRoutine(PopIn(inCallback));
        }
        else
        {
            Rest(Vector3.One);
            inCallback?.Invoke();
        }
    }

    public void Hide() => Rest(Vector3.Zero);

    /// <summary>Puts the objects at their full size, and drops a running play and its callback.</summary>
    public void Finish() => Rest(Vector3.One);

    protected override void OnDisable()
    {
        if (_isPlaying)
        {
            Rest(Vector3.One);
        }
    }

    private void Rest(Vector3 inScale)
    {
        _isPlaying = false;
        StopAllRoutines();
        _tweenerList.ForEach(tween => tween.Kill());
        _tweenerList.Clear();
        Objects.ForEach(item => UIHelper.SetLocalScale(item, inScale));
    }

    private IEnumerator<Wait> PopIn(Action? inCallback)
    {
        _isPlaying = true;
        yield return Wait.EndOfFrame;
        for (var i = 0; i < Objects.Count; i++)
        {
            _tweenerList.Add(Objects[i].Transform.TweenScale(Vector3.One, Duration).SetEase(EaseMode));
            if (i < Objects.Count - 1)
            {
                yield return Wait.Seconds(Delay);
            }
        }

        yield return Wait.Seconds(Duration);
        _isPlaying = false;
        inCallback?.Invoke();
    }
}
