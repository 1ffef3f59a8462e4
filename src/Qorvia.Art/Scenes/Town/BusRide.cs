/*
 * Builds the bus stop's arrival show and its animation. Add sets up the bus, the camera anchor and
 * the resident's place under one root, which stays inactive until it is wanted. Clip makes both
 * the waiting pose and the ride from the same formulas, so they agree where one passes into the
 * other. During the halt the ride raises an event, which the listener on the root hands to the
 * stop.
 */
namespace Qorvia.Art;

/// <summary>A resident's arrival: the bus comes out of the tunnel, halts, and drives off to show who got out.</summary>
public static class BusRide
{
    private const float Seconds = 5.2f;
    /// <summary>
    /// Fractions of the ride: with 5.2 s in all, the bus stands from about 2.1 s to 3.0 s.
    /// </summary>
    private const float Halts = 0.4f, Leaves = 0.58f;
    private const float RunOut = 27, CameraLead = 17, CameraCloseIn = 12.5f;

    private static readonly Vector3 Halt = new(TownPlan.BusStop.X, 0, TownPlan.BusLane);
    /// <summary>
    /// Starts the bus 5 m inside the tunnel, 33.4 m before its halt. Halt must be declared first,
    /// since it is read here.
    /// </summary>
    private static readonly float RunIn = Halt.X - TownPlan.TunnelX + 5;

    public static BuildingBusStop Add(Transform street)
    {
        var stop = new SceneObject("BusStop", street).Add<BuildingBusStop>();
        stop.BusStopRoot = new SceneObject("Arrival", stop.Transform);
        var root = stop.BusStopRoot.Transform;
        var bus = new SceneObject("Bus", root) { Transform = { LocalPosition = Halt, LocalEuler = new Vector3(0, 90, 0) } };
        BusModel.Bus.Create("Body", bus.Transform);
        // Needed before the clips, which read its FinalVector.
        stop.Anchor = TownViews.Arrival.AddAnchor("Anchor", root);
        stop.RoleBronTransform = new SceneObject("RoleBorn", root).Transform;
        // At z -20.6, on the pavement between the kerb and the stop.
        stop.RoleBronTransform.LocalPosition = TownPlan.BusStop + new Vector3(0, 0, -2.4f);
        stop.RoleBronTransform.LocalEuler = new Vector3(0, TownViews.Arrival.Bearing, 0);

        // The event falls midway through the halt, at 0.49, while the bus still hides the spot.
        var ride = Clip(BuildingBusStop.StartState, Seconds, t => t, stop.Anchor.FinalVector)
            .Event<AnimationEventListener>((Halts + Leaves) / 2, listener =>
                listener.OnAnimationEventCall(EAnimationEvent.ResidentInvite));
        stop.BusAnimator = stop.BusStopRoot.Add(new Animator
        {
            Clips =
            [Clip(BuildingBusStop.StopState, 1, _ => 0, stop.Anchor.FinalVector), ride]
        });
        stop.BusStopRoot.Add<AnimationEventListener>().CustomEvent.Bind(stop.OnAnimationEventCalled);
        stop.BusStopRoot.SetActive(false);
        return stop;
    }

    /// <summary>The ride, at the moment that <paramref name="moment"/> makes of the clip's own time.</summary>
    private static AnimationClip Clip(string name, float length, Func<float, float> moment, Vector3 towardsCamera)
    {
        // Pitch in degrees: the bus dips by 4 on braking, rocks back, stands level, then tips the
        // other way as it pulls off.
        var lurch = Curve.Smooth((0.28f, 0), (Halts, 4), (0.46f, -1.5f), (0.51f, 0), (Leaves, 0), (0.66f, -3.5f), (0.8f, 0));
        // Falls from 1 to 0 as the bus arrives; squared, it makes the bus brake gently, with 8.35
        // m left at 0.2. Both this and Going are 0 during the halt, which leaves the bus at its
        // rest position.
        float Coming(float t) => Ease.InQuad.At(MathX.InverseLerp(Halts, 0, moment(t)));
        float Going(float t) => MathX.InverseLerp(Leaves, 1, moment(t));
        return new AnimationClip(name, length)
            .Move("Bus", t => Vector3.UnitX * (RunOut * Ease.InQuad.At(Going(t)) - RunIn * Coming(t)))
            .Rotate("Bus/Body", t => new Vector3(lurch.Evaluate(moment(t)), 0, 0.8f * MathF.Sin(40 * moment(t))))
            .Show("Bus", t => moment(t) is > 0 and < 1)
            .Move("Anchor", t => -Vector3.UnitX * CameraLead * MathX.SmoothStep(MathX.InverseLerp(Halts, 0, moment(t)))
                - towardsCamera * CameraCloseIn * MathX.SmoothStep(Going(t)));
    }
}
