/*
 * Looks up the background music in the variable database and loops it, and passes effect names on
 * to the effect player. The clip methods with fixed names all go through PlayAudioClip.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>Starts the music and plays the game's effects by name.</summary>
public sealed class AudioService(IAudioLoop audioLoop, IVariableDatabase variableDatabase, IAudioEffect audioEffect)
    : IAudioService
{
    private const float MUSIC_VOLUME = 0.35f;

    public void Initialization() => PlayLevelMusic();

    public void PlayLevelMusic()
    {
        // The configuration is asked for at each call and not kept.
        var config = variableDatabase.Require<AudioClipConfigData>(VariableKey.AudioConfigData);
        audioLoop.PlayLoop(config.BackgroundMusic, MUSIC_VOLUME, EAudioLoopLayer.LoopGroup1);
    }

    public void PlayAudioClip(string audioClipName) => audioEffect.PlayEffect(audioClipName);

    public void PlayRoomUpgradeClip() => PlayAudioClip(AudioEffectKey.ROOM_UPGRADE);

    public void PlayLevelUpClip() => PlayAudioClip(AudioEffectKey.LEVEL_UP);
}
