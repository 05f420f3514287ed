/*
 * Pins down the JSON form of records by writing one, reading it back and feeding in incomplete or
 * broken texts. Save, Room and Spot are the samples: their private and inherited fields count,
 * while properties and fields marked NonSerialized do not. Save's ToString shows what reading left
 * in the fields.
 */
using System.Text.Json;

namespace SeasideHotel.Tests.Engine;

public sealed class JsonTests
{
    /// <summary>
    /// The inherited _version comes before the record's own fields, and a null in the list keeps
    /// its place.
    /// </summary>
    private const string FULL =
        """{"_version":1,"_level":3,"_rooms":[{"_id":"a"},null],"_spot":{"_at":{"x":1,"y":2.5,"z":3},"_turn":{"x":0,"y":0,"z":0,"w":1}}}""";

    [Fact]
    public void A_record_is_its_fields_in_order_and_reads_back()
    {
        var save = new Save(3, [new Room("a"), null], new Spot(new Vector3(1, 2.5f, 3), Quaternion.Identity))
        {
            IsChanged = true,
        };

        Assert.Equal(FULL, Json.Write(save));
        Assert.Equal(FULL, Json.Write(Json.Read<Save>(FULL)));
    }

    /// <summary>
    /// _level stays at the 7 of the parameterless constructor, the empty _rooms counts 0, and
    /// _cache keeps its value although the text names it.
    /// </summary>
    [Fact]
    public void A_missing_member_keeps_its_default_and_an_unknown_one_is_ignored() =>
        Assert.Equal("7 0 cache", Json.Read<Save>("""{"_rooms":[],"_other":[1],"_cache":"x"}""").ToString());

    /// <summary>
    /// The text null is valid JSON, but must throw too instead of yielding a null record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"_level":"three"}""")]
    [InlineData("""{"_level":3""")]
    public void A_text_that_is_not_the_record_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Save>(text));

    private class Versioned
    {
        protected readonly int _version = 1;
    }

    private sealed class Save(int level, List<Room?>? rooms, Spot spot) : Versioned
    {
        private readonly int _level = level;
        private readonly List<Room?>? _rooms = rooms;
        private readonly Spot _spot = spot;

        [NonSerialized]
        private readonly string _cache = "cache";

        public Save()
            : this(7, null, default) { }

        public bool IsChanged { get; set; }

        public override string ToString() => $"{_level} {_rooms?.Count} {_cache}";
    }

    private sealed class Room(string id)
    {
        private readonly string _id = id;

        public override string ToString() => _id;
    }

    private readonly struct Spot(Vector3 at, Quaternion turn)
    {
        public readonly Vector3 _at = at;
        public readonly Quaternion _turn = turn;
    }
}
