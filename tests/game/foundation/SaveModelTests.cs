/*
 * Pins the text form of the save models and how they behave when cleared or filled with bad
 * values. The table Saved feeds two theories: one sends each text through the JSON handler and
 * back, the other puts it on a disk, clears the loaded model and loads it again through
 * StorageRig. The last test reads three damaged texts directly and checks that the models stay
 * usable. A new row in the table is covered by both theories at once.
 */
using SeasideHotel.Framework.Time;
using SeasideHotel.Tests.Framework;

namespace SeasideHotel.Tests.Game;

/// <summary>These texts are in players' saves, so a model that no longer reads or writes them loses progress.</summary>
public sealed class SaveModelTests
{
    /// <summary>A model's type, its file, and a text of it with a value in every field.</summary>
    public static TheoryData<Type, string, string> Saved =>
        new()
        {
            { typeof(CurrencyDataModel), "CDMo.bin", """{"_totalMoney":70}""" },
            { typeof(ProgressDataModel), "PDMo.bin", """{"_totalProgress":4}""" },
            { typeof(BackpackDataModel), "BPDM.bin", """{"_backpackCapacityLevel":2}""" },
            { typeof(RoomDataModel), "RDM.bin", """{"_roomSkinDataItem":[{"_roomId":"r","_skinId":"s"}]}""" },
            { typeof(PlayerConfigDataModel), "PCDML.bin", """{"_clotheSetId":"a","_purchasedClothId":["a"]}""" },
            {
                typeof(InventoryDataModel),
                "INVDM.bin",
                """{"_level":1,"_items":[{"_id":"Towel","_amount":{"data":27}}]}"""
            },
            {
                typeof(UpgradeDataModel),
                "UDMo.bin",
                """
                    {"_upgradesData":[{"_id":"r","_level":1,"_resources":[{"_id":"Money","_amount":5}],"_description":""},null],
                    "_dataCount":1,"_activatedIds":[{"_id":"r","_value":2}],"_gameLevel":3}
                    """
            },
            {
                typeof(MissionDataModel),
                "MIDmo.bin",
                """
                    {"_missionItemData":[
                    {"_missionId":"m","_progressData":[{"_itemId":"i","_passedCount":2}],"_isMissionDone":true}]}
                    """
            },
            {
                typeof(TimeDataModel),
                "TDoM.bin",
                """{"_timeItems":[{"_id":"t","_data":{"_end":9}}],"_counter":1,"_minDate":1,"_idleCoinTime":2,"_fIdleCoinDate":3}"""
            },
            {
                typeof(TutorialDataModel),
                "TutoD.bin",
                """{"_doneTutorials":["a"],"_doneCounter":1,"_currnetTutorials":["b"],"_currentCounter":1}"""
            },
            {
                typeof(PlayerLocationDataModel),
                "PYDML.bin",
                """{"_lastPosition":{"x":1,"y":2,"z":3},"_lastRotation":{"x":0,"y":1,"z":0,"w":0}}"""
            },
        };

    [Theory]
    [MemberData(nameof(Saved))]
    public void A_model_keeps_its_file_name_and_its_keys(Type type, string fileName, string text)
    {
        var handler = new DefaultJsonHandler();

        var model = (IStorageItem)handler.Deserialize(text, type);

        // A model just read must not count as changed or invalid, whatever its fields hold.
        Assert.Equal((fileName, false, false), (model.ModelName, model.IsInvalid, model.IsChanged));
        // Some texts are broken over lines to be readable, but the handler writes a single line,
        // so the breaks are removed first. The comparison is by character, which makes the order
        // of the keys part of the format too.
        Assert.Equal(text.ReplaceLineEndings(""), handler.Serialize(model));
    }

    [Theory]
    [MemberData(nameof(Saved))]
    public void Clearing_a_model_empties_it_on_the_disk_as_well(Type type, string fileName, string text)
    {
        using var rig = new StorageRig();
        // The file is written under the rig's key so that the storage can open it; the model
        // cleared below is then a filled one, not a new one.
        rig.Files.SaveStringData(text.ReplaceLineEndings(""), rig.PathOf(fileName), rig.Key);
        // An initialised new model supplies the expected text for the types that have no exception
        // below.
        var fresh = (IStorageItem)Activator.CreateInstance(type)!;
        fresh.Initialization();

        // The order matters: ClearData empties the model, ForceSave writes it, and Open comes
        // before the second Load so that the result is what the file holds.
        Load(rig, type, fileName).ClearData();
        rig.Storage.ForceSave();
        rig.Open();

        // Upgrades keep their activations and game level, and the inventory its level: they are not records.
        var expected =
            type == typeof(UpgradeDataModel)
                ? """{"_upgradesData":[null,null],"_dataCount":0,"_activatedIds":[{"_id":"r","_value":2}],"_gameLevel":3}"""
            : type == typeof(InventoryDataModel) ? """{"_level":1,"_items":[]}"""
            : Json.Write(fresh);
        Assert.Equal(expected, Json.Write(Load(rig, type, fileName)));
    }

    [Fact]
    public void Models_that_the_game_does_not_load_yet_hold_what_their_files_give_them_too()
    {
        var handler = new DefaultJsonHandler();
        // The list is null although the counter says 5, and the date is the largest long, far more
        // ticks than a DateTime can hold.
        var times = handler.Deserialize<TimeDataModel>(
            $$"""{"_timeItems":null,"_counter":5,"_minDate":{{long.MaxValue}}}"""
        );
        // One counter is larger than its list and the other is negative, so neither can serve as
        // an index as it stands.
        var tutorials = handler.Deserialize<TutorialDataModel>(
            """{"_doneTutorials":["a"],"_doneCounter":9,"_currnetTutorials":["b"],"_currentCounter":-1}"""
        );
        var place = handler.Deserialize<PlayerLocationDataModel>("""{"_lastPosition":{"x":"NaN","y":0,"z":0}}""");

        Assert.All(new SaveModel[] { times, tutorials, place }, model => Assert.NotEmpty(model.Validate()));

        times.AddItem("t", new DefaultTimeData(DateTime.UnixEpoch));
        // The new item lands at index 0, so the counter of 5 was dropped with the missing list,
        // and the date is held at the latest one that exists.
        Assert.Equal((0, DateTime.MaxValue), (times.FindItem("t"), times.MinDate));
        tutorials.AddDoneTutorial("c");
        Assert.Equal(["a", "c"], tutorials.DoneTutorialsKey);
        // With its counter at -1 the current list counts as empty, so "b" is not found, even
        // though the text contains it.
        Assert.Equal(-1, tutorials.FindCurrentTutorial("b"));
        // The NaN turns the position into zero, and the rotation, which the text leaves out,
        // becomes the identity.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (place.PlayerLastPosition, place.PlayerLastRotation));
    }

    private static IStorageItem Load(StorageRig rig, Type type, string fileName)
    {
        // The type is known only at run time, so the generic method has to be found and closed by
        // reflection. Single throws if a second overload with two parameters appears.
        var load = typeof(IStorage)
            .GetMethods()
            .Single(method => method.Name == nameof(IStorage.LoadingModelAsync) && method.GetParameters().Length == 2)
            .MakeGenericMethod(type)
            .Invoke(rig.Storage, [fileName, false]);
        rig.Box.Await((Task)load!);
        // A Task of one type cannot be cast to a Task of its base type, so the result is read
        // through the property as well.
        return (IStorageItem)load!.GetType().GetProperty(nameof(Task<object>.Result))!.GetValue(load)!;
    }
}
