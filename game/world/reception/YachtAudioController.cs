/*
 * Switches one audio source between a looping engine clip and silence, and plays the step-off
 * sound on the same source.
 */
namespace SeasideHotel.Game.World;

/// <summary>A yacht's engine, and the sound of a guest stepping off.</summary>
public sealed class YachtAudioController : Component
{
    public required AudioSource AudioSource { get; init; }
    public required AudioClip MovementAudioclip { get; init; }
    public required AudioClip GetOffTheYachtAudioClip { get; init; }

    public void PlayMoveSound()
    {
        (AudioSource.Loop, AudioSource.Clip) = (true, MovementAudioclip);
        AudioSource.Play();
    }

    public void StopMovementSound()
    {
        (AudioSource.Loop, AudioSource.Clip) = (false, null);
        AudioSource.Stop();
    }

    /// <summary>
    /// PlayOneShot leaves Clip and Loop as they are, so the engine set-up is not disturbed.
    /// </summary>
    public void PlayGetOffSound() => AudioSource.PlayOneShot(GetOffTheYachtAudioClip);
}
