/*
 * Keeps one running total, which every change reaches through the TotalProgress setter, so that
 * the model is marked for saving; only Validate sets the field directly.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved progress points of the whole game.</summary>
public sealed class ProgressDataModel : SaveModel
{
    public const string FILE_NAME = "PDMo.bin";

    private int _totalProgress;

    public override string ModelName => FILE_NAME;

    public int TotalProgress
    {
        get => _totalProgress;
        set => Change(ref _totalProgress, value);
    }

    /// <summary>
    /// The sum is made in long, so adding 1 to int.MaxValue leaves int.MaxValue.
    /// </summary>
    public void AddProgress(int amount) => TotalProgress = Saturated((long)TotalProgress + amount);

    public void ResetProgress() => TotalProgress = 0;

    public override void Initialization() => ResetProgress();

    public override void ClearData() => ResetProgress();

    protected override void Validate(SaveCheck check) =>
        _totalProgress = check.Held(nameof(_totalProgress), _totalProgress, lowest: 0);
}
