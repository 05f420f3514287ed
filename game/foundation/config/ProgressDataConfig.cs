namespace SeasideHotel.Game.Foundation;

/// <summary>One player level, and the progress points that it takes to finish it.</summary>
public readonly record struct LevelInfo(string LevelTitle, int ProgressNeeded);

/// <summary>The player levels, in order.</summary>
public sealed class ProgressDataConfig(params LevelInfo[] levelValues) : DataAsset(ASSET_NAME)
{
    public const string ASSET_NAME = "ProgressDataConfig";

    public int[] LevelValues => GetCumulativeLevelValues();
    public string[] LevelTitles => GetLevelTitles();

    /// <summary>For each level, the points that finish it and all before it.</summary>
    public int[] GetCumulativeLevelValues()
    {
        var total = 0;
        return Array.ConvertAll(levelValues, level => total += level.ProgressNeeded);
    }

    public string[] GetLevelTitles() => Array.ConvertAll(levelValues, level => level.LevelTitle);
}
