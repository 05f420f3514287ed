/*
 * Plays the player's sounds through two sources: one loops the footsteps behind a low-pass filter,
 * the other carries single clips and one work loop at a time. The clip set on that second source
 * tells which work owns the loop, so a stop for other work leaves it running. Initialize hooks up
 * the reservation event and the fixed step that spaces out coin sounds. StartMovement and
 * StopMovement set whether the player moves, and UpdateMovementFilter, called on each late step,
 * opens the filter while it does.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>The player's footsteps, and the sounds of its work, of which one at a time loops.</summary>
public sealed class PlayerAudioController : Component, IPlayerAudio
{
    public const string MOVEMENT_MIXER_CUTOFF_NAME = "LowPassCutoff";

    private const float MOVEMENT_MIXER_CUTOFF_VALUE = 1200;
    /// <summary>
    /// The shortest gap between two coin pick-ups: one heard at 10.00 mutes the others until the
    /// first fixed step at 10.05 or later.
    /// </summary>
    private const float MONEY_CLIP_TIME = 0.05f;

    private bool _isPlayerMoving;
    private bool _canPlayAudio = true;
    /// <summary>
    /// Makes the time since the last coin infinite, so the first fixed step leaves the gate open
    /// however early it runs.
    /// </summary>
    private double _lastTimeMoneyClipPlayed = double.NegativeInfinity;
    private long _lastPutMoneyEndFrame = -1;

    public required AudioSource AudioSource { get; init; }

    /// <summary>A looping source, whose mixer exposes <see cref="MOVEMENT_MIXER_CUTOFF_NAME"/>.</summary>
    public required AudioSource MovementAudioSource { get; init; }

    /// <summary>How fast the footsteps open up from muffled when the player sets off.</summary>
    public required float MovementStartLerpSpeed { get; init; }

    public required AudioClip PickItemAudioClip { get; init; }
    public required AudioClip[] PickMoneyAudioClip { get; init; }
    public required AudioClip PutItemAudioClip { get; init; }
    public required AudioClip PutMoneyAudioClip { get; init; }
    public required AudioClip PutMoneyEndAudioClip { get; init; }
    public required AudioClip PlayerWalkAudioClip { get; init; }
    public required AudioClip PlayerRunAudioClip { get; init; }
    public required AudioClip PlayerCleaningAudioClip { get; init; }
    public required AudioClip PlayerCleanDoneAudioClip { get; init; }
    public required AudioClip PlayerReceptionAudioClip { get; init; }
    public required AudioClip PlayerReceptionDoneAudioClip { get; init; }

    private Mixer? MovementAudioMixer => MovementAudioSource.Output?.Mixer;

    public void Initialize(IEvent eventBus, IUpdateTask updateTask)
    {
        // Starts fully muffled; a source without a mixer output simply has no filter.
        MovementAudioMixer?.SetFloat(MOVEMENT_MIXER_CUTOFF_NAME, 0);
        eventBus.ListenToEvent<bool?>(EEventType.OnReservationStarted, OnReservationStarted);
        updateTask.RegisterFixedUpdateTask(() =>
            _canPlayAudio = Runtime.Clock.Time - _lastTimeMoneyClipPlayed >= MONEY_CLIP_TIME
        );
    }

    public void StartMovement(bool isWalking)
    {
        var clip = isWalking ? PlayerWalkAudioClip : PlayerRunAudioClip;
        // Input keeps calling this during one walk, and restarting the same clip each time would
        // cut every footstep short.
        if (clip != MovementAudioSource.Clip || !MovementAudioSource.IsPlaying)
        {
            MovementAudioSource.Clip = clip;
            MovementAudioSource.Play();
        }

        _isPlayerMoving = true;
    }

    public void StopMovement()
    {
        _isPlayerMoving = false;
        MovementAudioSource.Stop();
        // The next start has to open up from muffled again.
        MovementAudioMixer?.SetFloat(MOVEMENT_MIXER_CUTOFF_NAME, 0);
    }

    public void UpdateMovementFilter()
    {
        if (
            _isPlayerMoving
            && MovementAudioMixer is { } mixer
            && mixer.TryGetFloat(MOVEMENT_MIXER_CUTOFF_NAME, out var cutoff)
        )
        {
            // With a lerp speed of 5 and a frame of 0.02 the step is 0.1, so the cutoff goes from
            // 0 to 120, then to 228. The clamp keeps a long frame from overshooting the target.
            var step = (MovementStartLerpSpeed * Runtime.Clock.DeltaTime).Clamp01();
            mixer.SetFloat(MOVEMENT_MIXER_CUTOFF_NAME, float.Lerp(cutoff, MOVEMENT_MIXER_CUTOFF_VALUE, step));
        }
    }

    // Nothing in a hotel is hit or damaged, so there is no clip for it.
    public void PlayRandomSound(ECollectableItemType itemType, bool isLastDamage) { }

    public void PlayPickItemSound(ECollectableItemType itemType)
    {
        if (itemType != ECollectableItemType.Money)
        {
            AudioSource.PlayOneShot(PickItemAudioClip);
        }
        else if (_canPlayAudio && PickMoneyAudioClip.Length > 0)
        {
            // Closed at once, since several coins may be picked up before the next fixed step
            // works the gate out again.
            _canPlayAudio = false;
            _lastTimeMoneyClipPlayed = Runtime.Clock.Time;
            AudioSource.PlayOneShot(Runtime.Random.Pick(PickMoneyAudioClip));
        }
    }

    public void PlayPutItemSound(ECollectableItemType itemType)
    {
        // Money loops rather than sounding coin by coin; a source that is already playing is left
        // alone, so further coins don't restart the loop.
        if (itemType != ECollectableItemType.Money)
            AudioSource.PlayOneShot(PutItemAudioClip);
        else if (!AudioSource.IsPlaying)
            StartLoop(PutMoneyAudioClip);
    }

    /// <summary>The payment is broken off.</summary>
    public void StopPutMoney() => StopLoop(PutMoneyAudioClip);

    public void EndPutMoney()
    {
        StopPutMoney();

        // The last coin and the end of the transfer both come here, in the same frame.
        if (_lastPutMoneyEndFrame != Runtime.Clock.Frame)
            AudioSource.PlayOneShot(PutMoneyEndAudioClip);

        // Has to come after the comparison, or the end clip would never be heard.
        _lastPutMoneyEndFrame = Runtime.Clock.Frame;
    }

    public void PlayCleaningSound() => StartLoop(PlayerCleaningAudioClip);

    public void PlayCleanDoneSound(bool isFinished)
    {
        StopLoop(PlayerCleaningAudioClip);
        if (isFinished)
            AudioSource.PlayOneShot(PlayerCleanDoneAudioClip);
    }

    public void StopSound() => AudioSource.Stop();

    private void OnReservationStarted(bool? isStarted)
    {
        // Three cases: true starts the loop, false ends it with the done clip, and null ends it
        // silently.
        if (isStarted == true)
            StartLoop(PlayerReceptionAudioClip);
        else
            StopLoop(PlayerReceptionAudioClip);

        if (isStarted == false)
            AudioSource.PlayOneShot(PlayerReceptionDoneAudioClip);
    }

    /// <summary>
    /// Takes the source over from any earlier loop. If cleaning starts during a payment, the later
    /// StopPutMoney finds the cleaning clip and does nothing.
    /// </summary>
    private void StartLoop(AudioClip clip)
    {
        (AudioSource.Loop, AudioSource.Clip) = (true, clip);
        AudioSource.Play();
    }

    // Only that one: a cashier's check-in must not silence what the player is doing elsewhere.
    private void StopLoop(AudioClip clip)
    {
        // The clip is cleared on stopping, so a second stop of the same loop also ends here.
        if (AudioSource.Clip != clip)
            return;

        (AudioSource.Loop, AudioSource.Clip) = (false, null);
        AudioSource.Stop();
    }
}
