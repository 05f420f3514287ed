/*
 * Makes a weighted draw over the configured activities, and returns null when there is no
 * configuration or no entry.
 */
namespace SeasideHotel.Game.World;

/// <summary>Draws guest activities with the chances that the designer gave them.</summary>
public sealed class RandomizationService : IRandomizationService
{
    private RandomizationConfig? _config;

    public void Initialization(IVariableDatabase variableDatabase) =>
        _config = variableDatabase.Require<RandomizationConfig>(RandomizationConfig.ASSET_NAME);

    public IPossible? GetCustomerRandomState()
    {
        if (_config?.GetCustomerStateCumulativeChances() is not [.., var last] cumulative)
            return null;

        // With cumulative chances of 20, 50 and 100, a draw of 35 skips the first entry and takes
        // the second, so entries must come in ascending order.
        var draw = Runtime.Current.Random.Range(0, last.GetChance());
        return cumulative.Cast<IPossible>().FirstOrDefault(entry => entry.GetChance() >= draw);
    }

    public bool GetCustomerStateChance(ChanceType customerChance) => GetCustomerRandomState()?.Type == customerChance;
}
