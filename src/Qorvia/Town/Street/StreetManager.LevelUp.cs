/*
 * Plays an effect on a building and swaps its model while the effect covers it. The routine, the
 * clip's event and EndEffect all reach ShowGrownModel, and _growing makes sure that only the first
 * of them swaps. The model comes from the building's level, which must be raised before the swap;
 * inModelIndex picks only the effect and is passed on with the final event.
 */
namespace Qorvia;

// The show in which a store grows into its next model.
public partial class StreetManager
{
    private const string EffectPath = "Prefabs/Fx/";
    private const string EffectState = "LevelUp";

    private Routine? _levelUpShow;
    private Building? _growing;
    private Animator? _effect;
    private bool _isMusicPaused;

    public void PlayBuildingLevelUp(int inId, int inModelIndex)
    {
        if (_levelUpShow is { IsDone: false })
        {
            _levelUpShow.Stop();
            // Gives the interrupted building its new model before the next show overwrites
            // _growing and _effect.
            EndEffect();
            // The mask outlasts the effect by the final wait, when EndEffect has nothing left to
            // do, so it is hidden separately.
            MaskPanel.Hide();
        }

        _levelUpShow = StartRoutine(ProcessLevelUp(inId, inModelIndex));
    }

    /// <summary>The effect's clip raises an event at the moment when it hides the building.</summary>
    public void OnAniEvent(EAnimationEvent inEvent) => ShowGrownModel();

    private IEnumerator<Wait> ProcessLevelUp(int inId, int inModelIndex)
    {
        _growing = GetBuilding(inId);
        var model = _growing?.Info?.Data?.Models.ElementAtOrDefault(inModelIndex);
        // Without a model root or an effect prefab the show is skipped, and the code below still
        // swaps the model and posts the event.
        if (_growing is { ModelRoot: { } root } building && Resources.Load<Animator>(EffectPath + model?.FxLevelUp) is { } template)
        {
            _effect = template.Clone();
            _effect.Owner.SetActive(false);
            _effect.Get<AnimationEventListener>()?.CustomEvent.Add(OnAniEvent);
            MaskPanel.Show();
            MainClickPanel.Instance?.FadeOut();
            StreetShow.PutPanelAway();
            CameraController.Instance?.GoAnchor(building.Anchor, StreetShow.MoveSeconds);
            yield return Wait.Seconds(StreetShow.MoveSeconds);

            AudioManager.Instance.MusicPause();
            // Remembered so that a show cut short during the camera move does not resume music it
            // never paused.
            _isMusicPaused = true;
            _effect.Transform.SetParent(root);
            _effect.Transform.ResetLocal();
            _effect.Owner.SetActive(true);
            _effect.Play(EffectState);
            yield return Wait.For(AnimatorHelper.WaitAnimationEnd(_effect));

            EndEffect();
            yield return Wait.Seconds(StreetShow.MoveSeconds);
            MaskPanel.Hide();
        }

        ShowGrownModel();
        EGameEvent.BuildingLevelUpDone.Post(inModelIndex);
    }

    private void ShowGrownModel()
    {
        // The effect hangs under the same root as the model, so it is spared; otherwise the swap
        // would destroy it in mid-clip.
        _growing?.ShowModelByLevel(_effect.IsAlive() ? [_effect.Owner] : null);
        _growing = null;
    }

    /// <summary>Gives back all that the effect took, whether it has ended or is being cut short.</summary>
    private void EndEffect()
    {
        // Already ended, or never begun.
        if (_effect is null)
        {
            return;
        }

        ShowGrownModel();
        if (_isMusicPaused)
        {
            AudioManager.Instance.MusicResume();
        }

        _effect.OrNull()?.Owner.Destroy();
        (_effect, _isMusicPaused) = (null, false);
        MainClickPanel.Instance?.FadeIn();
        StreetShow.BringPanelBack();
    }
}
