namespace SeasideHotel.Game.Characters;

/// <summary>A pooled character that the player does not steer.</summary>
public interface INPC : IPoolable
{
    string Id { get; }
    float MoveSpeed { get; }

    /// <summary>Places the character and sets it going.</summary>
    void Setup(ITraceable creationPointPosition, string id);
}

/// <summary>A character that holds the destination which its states choose and walk to.</summary>
public interface INpcTarget : ITraceable
{
    ITraceable? GetCurrentDestination();
    void SetCurrentDestination(ITraceable? destination);
}

/// <summary>The poses that a character's states can ask for.</summary>
public interface INpcAnimator
{
    void SetTrigger(string key);
    void SetTrigger(int hashKey);
    void SetBool(string key, bool value);
    void SetInt(string key, int value);
    void Idle();
    void Walk();
    void Run();
    void Cleaning();
    void LyingDown(bool value);
    void DoSunbathing(bool value);
    void TakeMassage(bool value);
    void Swimming(bool value);
    void Shower(bool value);
    void SetCarrying(bool value);
    void DoMassage(bool value);
    void DoReserve(bool value);
}

/// <summary>Steers a character over the navigation mesh.</summary>
public interface INpcNavigator
{
    float MoveSpeed { get; }
    Vector3 CurrentPosition { get; }
    void Initialize();

    /// <summary>Does nothing while the character is stopped or off the mesh.</summary>
    void NavigateToTarget(ITraceable target);

    void ChangeSpeed(float speed);

    /// <summary>A stopped character also gives up its place on the mesh, so others do not step round it.</summary>
    void SetIsStopped(bool isStopped);

    bool IsReachedToTarget();
}

/// <summary>Anything with a place in the world, which can therefore be walked to, pointed at or looked at.</summary>
public interface ITraceable
{
    /// <summary>Read afresh at each call, so a point that moves is followed.</summary>
    Vector3 Position { get; }
}
