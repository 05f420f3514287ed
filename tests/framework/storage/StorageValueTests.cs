/*
 * Checks what saved values look like as JSON and what comes back from them. The number tests write
 * and read small data objects directly, while the model tests load item lists through a
 * StorageRig. Those lists tell their changes by events and keep them over a reopening, for which
 * ForceSave has to run before Open.
 */
namespace SeasideHotel.Tests.Framework;

public sealed class StorageValueTests
{
    [Theory]
    [InlineData(5u, 5u)]
    [InlineData((1u << 29) - 1, (1u << 29) - 1)]
    [InlineData((1u << 29) + 3, 3u)]
    public void A_packed_number_is_saved_above_three_bits_of_noise(uint value, uint kept)
    {
        using var box = new Sandbox();
        var small = Json.Write(new IntData { DataValue = value });
        var large = Json.Write(new LongData { DataValue = (ulong)value << 32 });

        // Noise of 1 to 7 fills the low three bits, so 5 is saved as 41 to 47. The shift pushes
        // the top three bits of the uint out, which is why (1 << 29) + 3 comes back as 3; the long
        // loses its top bits in the same way.
        Assert.InRange(uint.Parse(small["""{"data":""".Length..^1]), kept * 8 + 1, kept * 8 + 7);
        Assert.Equal(kept, Json.Read<IntData>(small).DataValue);
        Assert.Equal((ulong)kept << 32, Json.Read<LongData>(large).DataValue);
    }

    [Fact]
    public void The_halves_of_a_state_leave_each_other_alone()
    {
        var state = new DataState(1, 2);
        // NewValue begins at bit 3 and LastValue at bit 33: 1 * 8 + 2 * 2^33 = 2^34 + 8. The low
        // three bits carry no noise here.
        Assert.Equal($$"""{"data":{{(1L << 34) + 8}}}""", Json.Write(state));

        state.LastValue = 1 << 30;
        // Each half holds 30 bits and cuts off the rest instead of carrying it into its neighbour:
        // 1 << 30 leaves 0, and uint.MaxValue leaves 2^30 - 1.
        Assert.Equal((1u, 0u), (state.NewValue, state.LastValue));
        (state.LastValue, state.NewValue) = (9, uint.MaxValue);
        Assert.Equal(((1u << 30) - 1, 9u), (state.NewValue, state.LastValue));
    }

    [Fact]
    public void A_default_model_announces_each_change_to_its_items_once()
    {
        var model = new DefaultDataModel<Item>();
        model.Initialization();
        var news = new List<string>();
        model.OnItemAdd += (_, item) => news.Add($"+{item._id}");
        model.OnItemUpdate += (_, item) => news.Add($"={item._id}");
        model.OnItemDelete += (_, item) => news.Add($"-{item._id}");

        // Without isAdd an unknown item is ignored. With it, an item that is already there is
        // updated, so the second 2 below is told as "=2".
        model.UpdateItem(new Item(9), isAdd: false);
        Assert.False(model.IsChanged);
        foreach (var id in new[] { 1, 2, 3, 2 })
            model.UpdateItem(new Item(id), isAdd: true);

        Assert.True(model.RemoveItem(new Item(1)));
        Assert.False(model.RemoveItem(new Item(1)));
        model.ClearData();

        // The failed second removal of 1 tells nothing. Clearing tells one deletion for each item
        // left, 3 before 2.
        Assert.Equal(["+1", "+2", "+3", "=2", "-1", "-3", "-2"], news);
        Assert.Empty(model.GetAllItems());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_default_model_grows_and_is_saved_the_way_it_was_asked_for(bool isEncrypt)
    {
        using var rig = new StorageRig();
        var model = Load();
        for (var id = 0; id < 11; id++)
            model.UpdateItem(new Item(id), isAdd: true);

        rig.Storage.ForceSave();
        rig.Open();

        Assert.Equal(Enumerable.Range(0, 11), Load().GetAllItems().Select(item => item._id));

        // Cleared, it is empty at the next start too.
        Load().ClearData();
        rig.Storage.ForceSave();
        rig.Open();
        Assert.Empty(Load().GetAllItems());

        // Reads rig.Storage anew at each call, so a call after Open does not go to a storage
        // captured earlier.
        DefaultDataModel<Item> Load() =>
            rig.Box.Await(rig.Storage.LoadingDefaultModelAsync<Item, DefaultDataModel<Item>>("items.bin", isEncrypt));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(-1)]
    public void A_default_model_holds_its_count_to_the_items_there_are(int count)
    {
        using var rig = new StorageRig();
        rig.Files.SaveStringData(
            $$"""{"_itemCounter":{{count}},"_items":[{"_id":7}]}""",
            rig.PathOf("items.bin"),
            rig.Key
        );

        var model = rig.Box.Await(
            rig.Storage.LoadingDefaultModelAsync<Item, DefaultDataModel<Item>>("items.bin", false)
        );
        model.UpdateItem(new Item(8), isAdd: true);

        // A count of 40 is cut to the one item there is, so 7 stays and 8 follows it. A count of
        // -1 becomes 0, so 7 is dropped.
        Assert.Equal(count > 0 ? [7, 8] : [8], model.GetAllItems().Select(item => item._id));
        Assert.Contains($"items.bin: _itemCounter {count}", Assert.Single(rig.Box.Log.Messages(ELogLevel.Warning)));
    }

    private readonly struct Item(int id) : IStorageDataItem
    {
        /// <summary>
        /// The field's name is also the key in the handwritten JSON above; renaming one without the
        /// other loses the 7.
        /// </summary>
        public readonly int _id = id;

        public bool Equals(IStorageDataItem? other) => other is Item item && item._id == _id;
    }
}
