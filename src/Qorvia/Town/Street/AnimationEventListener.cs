namespace Qorvia;

/// <summary>The events that animation clips raise.</summary>
public enum EAnimationEvent
{
    None,
    ResidentInvite,
    StoreLevelUp,
    TempleLevelUp,
    StreetLevelUp,
}

public class AnimationCustomEvent : Signal<EAnimationEvent>;

/// <summary>Relays the events of the clips that play on its object.</summary>
public class AnimationEventListener : Component
{
    public AnimationCustomEvent CustomEvent = new();

    public void OnAnimationEventCall(EAnimationEvent inEvent) => CustomEvent.Invoke(inEvent);
}
