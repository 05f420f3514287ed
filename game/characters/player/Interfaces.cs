namespace SeasideHotel.Game.Characters;

/// <summary>Marks what animates the player.</summary>
public interface ICharacterAnimation;

/// <summary>The player's sounds that its other parts ask for.</summary>
public interface IPlayerAudio
{
    void PlayRandomSound(ECollectableItemType itemType, bool isLastDamage);
    void PlayPickItemSound(ECollectableItemType itemType);
    void StartMovement(bool isWalking);
    void StopMovement();
}
