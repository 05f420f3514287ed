/*
 * Checks the resource database: typed variables, remote overrides, lookups by name and the ways
 * loading can fail. Start puts the ResourceData asset into the catalog if there is one, creates
 * the database and waits for loading, so a loading error comes out of Start itself. Int variables
 * are kept shifted left by the ShiftCount of Config, and several expected numbers follow from its
 * default of 3.
 */
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Framework;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// Shared by the tests and compared by reference, so a lookup has to return this very sprite.
    /// </summary>
    private static readonly Sprite Coin = new("coin", new PaintedTexture(1, 1, () => [0]));

    private readonly Catalog _catalog = new();
    private readonly Sandbox _box;

    public ResourceTests() => _box = new Sandbox(_catalog);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Variables_come_back_as_they_were_written_and_only_as_their_own_type()
    {
        var database = Start(
            new()
            {
                IntVars = [new("debt", -268_435_456)],
                FloatVars = [new("stay", 0.4f)],
                StringVars = [new("title", "Seaside")],
            }
        );

        Assert.Equal(-268_435_456, database.GetVariable<int>("debt"));
        Assert.Equal(0.4f, database.GetVariable<float>("stay"));
        Assert.Equal("Seaside", database.GetVariable<string>("title"));
        // An unknown name gives the default value, while a known name asked for as another type
        // throws.
        Assert.Equal(0, database.GetVariable<int>("absent"));
        Assert.Throws<InvalidCastException>(() => database.GetVariable<int>("stay"));
        Assert.Throws<InvalidCastException>(() => database.GetVariable<float>("debt"));
    }

    [Fact]
    public void A_remote_value_takes_the_place_of_a_variable_and_is_not_shifted()
    {
        var remote = new RemoteData("money", "70");
        var database = Start(new() { IntVars = [new("money", 5), new("level", 2)] }, remote);

        // The remote text "70" is converted and returned as it is; shifting it back like a local
        // value would give 8.
        Assert.Equal((70, 2), (database.GetVariable<int>("money"), database.GetVariable<int>("level")));
        // The table handed to the remote side holds the shifted form, 5 * 8 = 40.
        Assert.Equal(40, remote.Table?["money"]);
    }

    [Fact]
    public void Assets_and_pictures_are_found_by_name_and_misses_are_logged()
    {
        var icons = new SpriteCollection { Name = "icons", Spriteitems = [Coin] };
        var rooms = new DataCollection { Name = "rooms", Collection = [icons] };
        var database = Start(new() { AssetObjects = [icons, rooms], PersistSprites = [Coin] });

        Assert.Same(icons, database.GetDataObject<DataCollection>("rooms")?.Item(0));
        Assert.Same(Coin, database.GetPersistSprite("coin"));
        Assert.Same(Coin, database.GetSpriteFromCollection("icons", 0));
        Assert.Same(Coin, database.FindSpriteCollection("icons")?.FindSprite("coin"));
        Assert.True(database.IsContentLoaded("rooms"));
        // An asset of another type and an unknown persistent sprite both give null without an
        // error, as the empty log below confirms.
        Assert.Null(database.GetDataObject<DataCollection>("icons"));
        Assert.Null(database.GetPersistSprite("absent"));
        Assert.Empty(_box.Log.TakeErrors());

        Assert.Null(database.GetDataObject<DataCollection>("absent"));
        Assert.Equal(-1, database.SpriteCollectionItemCount("rooms"));
        // The first Item returns null, so the second is evaluated too; this is where the two equal
        // messages come from.
        Assert.Null(rooms.Item(-1) ?? rooms.Item(1));
        Assert.Null(icons.Item(-1));
        Assert.Equal(default, new ColorCollection { Name = "paints" }.Item(0));
        // The collection is searched by its own key "gold", not by the sprite's name "coin". The
        // logged message names the collection, not the key that was asked for.
        Assert.Null(new SpriteCollectionByName { Name = "named", SpriteItems = [new("gold", Coin)] }.Item("coin"));
        Assert.Equal(
            [
                "absent , Data Collection not found",
                "rooms , SpriteCollection not found",
                "Index out of range",
                "Index out of range",
                "Index Out of range in icons sprite collection",
                "Index Out of range in paints color collection",
                "sprite named not in sprite collection",
            ],
            _box.Log.TakeErrors()
        );
    }

    [Fact]
    public void Without_its_asset_the_database_is_empty_and_says_why()
    {
        // Unlike a missing pool configuration, a missing asset here does not stop the start: it
        // leaves a warning and default values.
        Assert.Equal(0, Start(data: null).GetVariable<int>("money"));
        Assert.Contains("\"ResourceData\"", Assert.Single(_box.Log.Messages(ELogLevel.Warning)));
    }

    [Theory]
    [InlineData(268_435_455, true)]
    [InlineData(-268_435_456, true)]
    [InlineData(268_435_456, false)]
    [InlineData(-268_435_457, false)]
    [InlineData(int.MaxValue, false)]
    public void An_int_variable_that_its_shifted_keeping_cannot_hold_fails_the_start_by_name(int money, bool fits)
    {
        // The valid "level" comes first, so the message has to pick out the variable that does not
        // fit.
        var data = new ResourceData { IntVars = [new("level", 2), new("money", money)] };

        if (fits)
            Assert.Equal(money, Start(data).GetVariable<int>("money"));
        else
            Assert.Contains("\"money\"", Assert.Throws<InvalidDataException>(() => Start(data)).Message);
    }

    [Fact]
    public void A_name_used_twice_fails_the_start()
    {
        // Int and float variables share one set of names, so the clash counts across the two
        // lists.
        var data = new ResourceData { IntVars = [new("money", 1)], FloatVars = [new("money", 2)] };

        Assert.Contains("money", Assert.Throws<ArgumentException>(() => Start(data)).Message);
    }

    private ResourceSystem Start(ResourceData? data, IRemoteDataHandler? remote = null)
    {
        if (data is not null)
            _catalog.WithAsset("ResourceData", () => data);

        var database = new ResourceSystem(remote, downloadContentHandler: null, new Config());
        // Await brings the loading to its end in the sandbox and lets its exception through to the
        // caller.
        _box.Await(database.WaitForLoading());
        return database;
    }

    /// <summary>
    /// Changing the default shift moves the limits in the overflow theory and the 40 expected in
    /// the remote table.
    /// </summary>
    internal sealed record Config(int ShiftCount = 3, bool IsPreloadBundles = false) : IResourceConfig;

    private sealed class RemoteData(string key, IConvertible value) : IRemoteDataHandler
    {
        public IReadOnlyDictionary<string, IConvertible>? Table { get; private set; }

        public void RegisterData(IReadOnlyDictionary<string, IConvertible> dataTable) => Table = dataTable;

        /// <summary>
        /// The value is handed out whatever the key, and the result alone tells whether it applies.
        /// The type code is ignored, so converting the text is left to the database.
        /// </summary>
        public bool TryGetValue(string variableKey, TypeCode typeCode, out IConvertible? remoteConvertible)
        {
            remoteConvertible = value;
            return variableKey == key;
        }

        public Task SetupRemoteDataAsync() => Task.CompletedTask;
    }
}
