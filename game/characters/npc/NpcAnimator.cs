/*
 * Writes each pose straight to an animator parameter and keeps no record of the current one. Idle,
 * Walk and Run set one shared speed value, so the latest call wins. The poses that take a bool use
 * separate parameters and do not switch each other off, so a state that turns one on has to turn
 * it off again.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Turns the poses that states ask for into animator parameters.</summary>
public sealed class NpcAnimator(Animator animator, string speedParameterName, float walkThreshold, float runThreshold)
    : INpcAnimator
{
    private static readonly int LyingDownKey = Animator.Hash("LyingDown");
    private static readonly int RestingKey = Animator.Hash("Resting");
    private static readonly int CleaningKey = Animator.Hash("Cleaning");
    private static readonly int Swimming1 = Animator.Hash("Swimming");
    private static readonly int Massage = Animator.Hash("Massage");
    private static readonly int CarryingKey = Animator.Hash("Carrying");
    private static readonly int DoMassageKey = Animator.Hash("DoMassage");
    private static readonly int DoReserveKey = Animator.Hash("DoReserve");

    /// <summary>
    /// Hashed per instance because the name is passed in, unlike the fixed names above, which all
    /// characters share.
    /// </summary>
    private readonly int _speedParameter = Animator.Hash(speedParameterName);

    public void SetTrigger(string key) => animator.SetTrigger(key);

    public void SetTrigger(int hashKey) => animator.SetTrigger(hashKey);

    public void SetBool(string key, bool value) => animator.SetBool(key, value);

    public void SetInt(string key, int value) => animator.SetInt(key, value);

    public void Idle() => animator.SetFloat(_speedParameter, 0);

    public void Walk() => animator.SetFloat(_speedParameter, walkThreshold);

    public void Run() => animator.SetFloat(_speedParameter, runThreshold);

    /// <summary>
    /// A trigger, not a bool, so there is no matching call to end it.
    /// </summary>
    public void Cleaning() => animator.SetTrigger(CleaningKey);

    public void LyingDown(bool value) => animator.SetBool(LyingDownKey, value);

    public void DoSunbathing(bool value) => animator.SetBool(RestingKey, value);

    /// <summary>
    /// Being massaged and giving a massage, in DoMassage, are separate parameters.
    /// </summary>
    public void TakeMassage(bool value) => animator.SetBool(Massage, value);

    public void Swimming(bool value)
    {
        // Swimming also takes over the speed parameter and leaves it at 0 when it ends, so a walk
        // that follows must call Walk afterwards.
        animator.SetFloat(_speedParameter, value ? 1 : 0);
        animator.SetBool(Swimming1, value);
    }

    // The door hides a guest in the shower, so there is no pose for it.
    public void Shower(bool value) { }

    public void SetCarrying(bool value) => animator.SetBool(CarryingKey, value);

    public void DoMassage(bool value) => animator.SetBool(DoMassageKey, value);

    public void DoReserve(bool value) => animator.SetBool(DoReserveKey, value);
}
