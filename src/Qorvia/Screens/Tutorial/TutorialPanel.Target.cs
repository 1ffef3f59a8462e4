/*
 * Finds a tutorial step's target in the scene, lays a clone of it over the dark, and keeps the
 * clone, BlockPanel and the finger on the real object while the step shows. ProcessShow sets the
 * order: ProcessFindTarget fills SourceTargetObject, CopyTarget builds TargetObject,
 * TakeOverButton or MakeInert settles what receives the tap, and FollowTarget then runs once a
 * frame. ReleaseTarget, reached through EndDisplay, undoes this and needs the source fields still
 * set, as it restores the real object from them.
 */
namespace Qorvia;

// The step's target: a live copy of it above the dark, and the finger that points at it.
public partial class TutorialPanel
{
    private const float SearchSeconds = 10;
    private const float HalfTurn = 180;

    /// <summary>
    /// Lets ReleaseTarget write the active state back only if this panel switched the source off,
    /// so a source left visible keeps whatever state the game gives it.
    /// </summary>
    private bool _isSourceHidden;

    public SceneObject? SourceTargetObject { get; private set; }

    /// <summary>Whether the real target was active before it was hidden.</summary>
    public bool SourceTargetObjectActive { get; private set; }

    public Button? SourceButton { get; private set; }

    /// <summary>The copy.</summary>
    public SceneObject? TargetObject { get; private set; }

    public Button? TargetButton { get; private set; }

    public TutorialNotify? ButtonNotify { get; private set; }

    /// <summary>The real target, if it is active.</summary>
    public SceneObject? GetTargetObject() => Data?.TargetPath is { Length: > 0 } path ? SceneObject.Find(path) : null;

    /// <summary>
    /// The same rule from Data serves both the copy and the real target, so TargetButton and
    /// SourceButton are matching buttons. A null object gives null.
    /// </summary>
    public Button? GetTargetButton(SceneObject? inObject) =>
        Data is { FindChildButton: true } ? inObject?.GetInChildren<Button>() : inObject?.Get<Button>();

    public TutorialNotify GetTutorialNotify(SceneObject inObject) => inObject.GetOrAdd<TutorialNotify>();

    /// <summary>Draws the sprites under an object with the panel.</summary>
    public void ResetCanvas(SceneObject inObject)
    {
        foreach (var sprite in inObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.Owner.Layer = Owner.Layer;
            sprite.SortingOrder = PanelCanvas.SortingOrder;
        }
    }

    public void ShowFingerPointer(SceneObject inObject)
    {
        FingerPointer.SetActive(!ForceHideFinger);
        _fingerAlong = FingerAlong[0];
        FingerPointer.Transform.LocalEuler = EulerOf(Data?.FingerAlign ?? ETutorialFingerAlign.RightBottom);
        // Lasts only if FollowTarget returns early for want of a source or copy; otherwise it
        // moves the finger to the _fingerAlong share of the width.
        FingerPointer.Transform.Position = CentreOf(inObject);
        FingerPointer.Transform.SetAsLastSibling();
        FollowTarget();
        LookAgain(always: true);
    }

    public void HideFingerPointer() => FingerPointer.SetActive(false);

    /// <summary>
    /// A half turn about X flips the picture top to bottom and one about Y flips it left to right,
    /// so LeftUpper needs both. RightBottom, like a value without a case, leaves it as drawn.
    /// </summary>
    private static Vector3 EulerOf(ETutorialFingerAlign inAlign) => inAlign switch
    {
        ETutorialFingerAlign.LeftUpper => new Vector3(HalfTurn, HalfTurn, 0),
        ETutorialFingerAlign.LeftButtom => new Vector3(0, HalfTurn, 0),
        ETutorialFingerAlign.RightUpper => new Vector3(HalfTurn, 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>What the finger points at: the target's button, else its copy.</summary>
    private SceneObject? FingerTarget => TargetButton.OrNull()?.Owner ?? TargetObject.OrNull();

    /// <summary>
    /// A rect with X 100 and Width 40 gives x = 100 + 40 * 0.5 = 120. Without a RectTransform there
    /// is no width to share out, so the object's own position is used.
    /// </summary>
    private static Vector3 CentreOf(SceneObject inObject) => PointOf(inObject, 0.5f);

    /// <summary>A point across the middle of an object, at a share of its width from its left.</summary>
    private static Vector3 PointOf(SceneObject inObject, float inAlong) => inObject.Transform is RectTransform rect
        ? new(rect.WorldRect.X + (rect.WorldRect.Width * inAlong), rect.WorldRect.Center.Y, 0)
        : new(inObject.Transform.Position.XY(), 0);

    /// <summary>Lets a tap on the copy through to the panel's own button, without giving it the look of a disabled one.</summary>
    private static void MakeInert(SceneObject inCopy)
    {
        inCopy.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
        inCopy.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Enabled = false);
    }

    /// <summary>
    /// The lookup goes by Data.TargetPath; inName only decides whether to keep trying and what is
    /// logged.
    /// </summary>
    private IEnumerator<Wait> ProcessFindTarget(string inName)
    {
        var start = Time.Game;
        // The body runs before the test, so even an empty name gets one lookup, a frame after the
        // start. A name that isn't empty is retried each frame until it is found or more than
        // SearchSeconds of game time have passed.
        do
        {
            yield return Wait.EndOfFrame;
            SourceTargetObject = GetTargetObject();
        }
        while (SourceTargetObject is null && inName != "" && Time.Game - start <= SearchSeconds);

        if (SourceTargetObject is null)
        {
            Log.Warning($"Tutorial tag:{inName} not found.");
        }
        else
        {
            Log.Info($"Tutorial tag:{inName} found ,spend {(Time.Game - start).ToString("0.##", CultureInfo.InvariantCulture)} sec.");
        }
    }

    private SceneObject CopyTarget(SceneObject inSource, bool inHideSource)
    {
        BlockPanel.Owner.SetActive(true);
        var copy = TargetObject = inSource.Clone(BlockPanel.Transform);
        copy.Name = inSource.Name + "_CLONE";
        CanvasControl.ParticleRendererResort(copy, PanelCanvas);
        ResetCanvas(copy);

        // The target may be popping or fading in just now, and nothing would finish that for its copy.
        copy.Transform.LocalScale = Vector3.One;
        copy.Get<CanvasGroup>()?.Alpha = 1;
        // A fitter left on would work against the size that FollowTarget copies from the source
        // every frame.
        copy.Get<ContentSizeFitter>()?.Enabled = false;

        (SourceTargetObjectActive, _isSourceHidden) = (inSource.IsActiveSelf, inHideSource);
        // A source that was already inactive stays so, whatever the step asks. Its state is
        // recorded just before, because this call overwrites it.
        inSource.SetActive(SourceTargetObjectActive && !inHideSource);
        return copy;
    }

    /// <summary>False when there is nothing for the player to press.</summary>
    private bool TakeOverButton(SceneObject inCopy, bool inByPassDisabled)
    {
        if ((TargetButton = GetTargetButton(inCopy)) is not { } button)
        {
            // SourceButton is still null here, so the call to OnTutorialButtonClicked that
            // ProcessShow makes next only finishes the step.
            return false;
        }

        // Set before the check below, so a step passed over for a disabled button still invokes
        // the real button's Clicked from OnTutorialButtonClicked.
        SourceButton = GetTargetButton(SourceTargetObject);
        if (!button.Interactable && inByPassDisabled)
        {
            Log.Info("Tutroial ByPassButtonDisable");
            return false;
        }

        // Other buttons nested inside the chosen one must not take the tap. The chosen one is made
        // pressable even if it was cloned while disabled.
        button.GetAllInChildren<Button>(includeInactive: true).ForEach(other => other.Interactable = other == button);
        button.Enabled = true;
        ButtonNotify = GetTutorialNotify(button.Owner);
        ButtonNotify.RegisterButtonClickedEvent(() =>
        {
            Log.Info($"{button.Name} Clicked.");
            OnTutorialButtonClicked();
        });
        ShowFingerPointer(button.Owner);
        return true;
    }

    private void FollowTarget()
    {
        // The game may destroy the real target in the middle of a step; the copy and finger then
        // stay where they last were.
        if (SourceTargetObject.IsMissing() || TargetObject.IsMissing())
        {
            return;
        }

        if (SourceTargetObject.Transform is RectTransform source)
        {
            BlockPanel.RectTransform.SetSize(source.GetSize());
            TargetObject.RectTransform.SetSize(source.GetSize());
        }

        BlockPanel.Transform.Position = CentreOf(SourceTargetObject);
        TargetObject.Transform.Position = SourceTargetObject.Transform.Position;
        FingerPointer.Transform.Position = PointOf(FingerTarget ?? TargetObject, _fingerAlong);
    }

    /// <summary>
    /// Also runs when nothing is held, from OnWake and at the start of every Refresh, so the
    /// source, notifier and copy are each checked before use.
    /// </summary>
    private void ReleaseTarget()
    {
        if (_isSourceHidden)
        {
            SourceTargetObject.OrNull()?.SetActive(SourceTargetObjectActive);
        }

        BlockPanel.Owner.SetActive(false);
        ButtonNotify.OrNull()?.UnRegisterButtonClickedEvent();
        TargetObject.OrNull()?.SetActive(false);
        TargetObject.OrNull()?.Destroy();
        (SourceTargetObject, SourceButton, _isSourceHidden) = (null, null, false);
        (TargetObject, TargetButton, ButtonNotify) = (null, null, null);
    }
}
