/*
 * Turns the player's speed, and the calls and events of its work, into animator parameters.
 * MainCharacter calls Initialization once its services are known, and then PlayerSpeedChanged on
 * every input; until then that method returns early, as there is no player service. The same speed
 * starts or stops the footsteps, so legs and sound change together.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Sets the player's animator parameters, and keeps the footsteps in time with them.</summary>
public sealed class CharacterAnimationControllerV2(Animator animator) : Component, ICharacterAnimation
{
    /// <summary>
    /// Compared with the speed itself, not with its ratio to the maximum: 0.3 walks, while 0.4
    /// already runs.
    /// </summary>
    private const float PLAYER_WALK_SPEED = 0.4f;

    private static readonly int PlayerSpeedParameter = Animator.Hash("PlayerSpeed");
    private static readonly int CleaningKey = Animator.Hash("Cleaning");
    private static readonly int ReservationKey = Animator.Hash("Reservation");
    private static readonly int MassageKey = Animator.Hash("Massage");
    private static readonly int CarryingKey = Animator.Hash("Carrying");
    private static readonly int Faint = Animator.Hash("Faint");
    private static readonly int StandUp = Animator.Hash("StandUp");

    private IUpgradeService? _upgradeService;
    private IPlayerService? _playerService;
    private IPlayerAudio? _playerAudioController;
    private IEvent? _event;

    /// <summary>
    /// Without a service the comparison is with null, which gives false.
    /// </summary>
    private bool HasCashier => _upgradeService?.GetActivatedValue(MissionConst.CASHIER_01) > 0;

    public void Initialization(
        IUpgradeService upgradeService,
        IPlayerService playerService,
        IPlayerAudio playerAudioController,
        IEvent eventBus
    )
    {
        _upgradeService = upgradeService;
        _playerService = playerService;
        _playerAudioController = playerAudioController;
        _event = eventBus;
        // With a cashier at the desk, the player needs no check-in pose.
        if (!HasCashier)
            eventBus.ListenToEvent<bool?>(EEventType.OnReservationStarted, OnReservationStarted);

        eventBus.ListenToEvent<bool>(EEventType.DoPlayerMassageAnimation, play => animator.SetBool(MassageKey, play));
    }

    public void PlayerSpeedChanged(float currentSpeed, float maxSpeed)
    {
        if (_playerService is not { IsPlayerAlive: true })
            return;

        var ratio = currentSpeed / maxSpeed;
        // The test also turns the NaN of 0 / 0 into 0, which would otherwise reach the animator.
        animator.SetFloat(PlayerSpeedParameter, ratio > 0 ? ratio : 0);
        if (ratio > 0)
            _playerAudioController?.StartMovement(isWalking: currentSpeed < PLAYER_WALK_SPEED);
        else
            _playerAudioController?.StopMovement();
    }

    public void SetCleaning(bool value) => animator.SetBool(CleaningKey, value);

    public void PickItem(bool value) => animator.SetBool(CarryingKey, value);

    public void PlayDieAnimation()
    {
        // A StandUp still pending would raise the player again right after the faint.
        animator.ResetTrigger(StandUp);
        animator.ResetTrigger(Faint);
        animator.SetTrigger(Faint);
    }

    public void PlaySpawnAnimation() => animator.SetTrigger(StandUp);

    public void Massaging() => animator.SetTrigger(MassageKey);

    private void OnReservationStarted(bool? isStarted)
    {
        // The cashier may be hired after the subscription, so the first reservation event after
        // that ends it instead of playing the pose.
        if (HasCashier)
            _event?.RemoveEventListener<bool?>(EEventType.OnReservationStarted, OnReservationStarted);
        else if (isStarted == true)
            animator.SetTrigger(ReservationKey);
    }
}
