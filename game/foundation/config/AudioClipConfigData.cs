namespace SeasideHotel.Game.Foundation;

/// <summary>Which of the sound system's clips the game uses for what.</summary>
public sealed class AudioClipConfigData() : DataAsset(VariableKey.AudioConfigData)
{
    public required string BackgroundMusic { get; init; }
}
