namespace SeasideHotel.Game.Characters;

/// <summary>Makes the walks of one character's machine, and the arrivals that end them.</summary>
public sealed class NpcWalks(INpcTarget npcTarget, INpcAnimator animator, INpcNavigator npcNavigator, float minDistance)
{
    public IState State(string id) => new NpcMoveToTargetState(id, npcTarget, animator, npcNavigator);

    public ITransition Arrival(IState next) => new NpcReachToTargetTransition(next, npcTarget, minDistance);
}
