namespace SeasideHotel.Game.Foundation;

/// <summary>The root of a level's scene.</summary>
public interface ILevel
{
    string LevelName { get; }
    bool IsOnlineLevel { get; }
    bool IsCloseByLoading { get; }
    void Setup(IServiceProvider serviceProvider, Action<ILevel>? onSetupDone);
    void Close();
    void LevelUpdate();
}

/// <summary>Brings level scenes into the game.</summary>
public interface ILevelFactory
{
    void CreateLevel(string gameType, Action<ILevel> onDone);
}

/// <summary>Loads levels and sets them up.</summary>
public interface ILevelService
{
    void LoadLevel(string levelName, int stageCount, bool isShowLoading);
    void CloseCurrentLevel();
}
