namespace SeasideHotel.Game.World;

/// <summary>A trigger volume that times how long each collider stays in it.</summary>
public interface ITriggerSection
{
    float RequiredStayTime { get; }
}

/// <summary>Hears of every collider that enters a section.</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEntered(Collider collider);
}

/// <summary>Hears of every collider that leaves a section.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExited(Collider collider);
}

/// <summary>Hears, once per stay, of a collider that has been in a section for the required time.</summary>
public interface ITriggerStayLongEnoughListener
{
    float RequiredStayTime { get; }

    void OnStayedLongEnough(Collider other);
}
