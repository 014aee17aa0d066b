namespace Game.Mokko;

/// <summary>Passes the two events of the companion's journey clips on to the bus.</summary>
public sealed class MokkoJourneyAnimEvent : Component
{
    public void BeginAnimationEvent(int i) => Bus.Send(Const.BEGIN_MOKKO_JOURNEY_ANIM_EVENT, i);

    public void EndAnimationEvent(int i) => Bus.Send(Const.END_MOKKO_JOURNEY_ANIM_EVENT, i);
}
