namespace SeasideHotel.Tests.Game;

/// <summary>These texts are in players' saves, so a model that no longer reads or writes them loses progress.</summary>
public sealed class SaveModelTests
{
    [Theory]
    [InlineData(typeof(CurrencyDataModel), "CDMo.bin", """{"_totalMoney":70}""")]
    [InlineData(typeof(ProgressDataModel), "PDMo.bin", """{"_totalProgress":4}""")]
    [InlineData(typeof(BackpackDataModel), "BPDM.bin", """{"_backpackCapacityLevel":2}""")]
    [InlineData(typeof(RoomDataModel), "RDM.bin", """{"_roomSkinDataItem":[{"_roomId":"r","_skinId":"s"}]}""")]
    [InlineData(typeof(PlayerConfigDataModel), "PCDML.bin", """{"_clotheSetId":"a","_purchasedClothId":["a"]}""")]
    [InlineData(
        typeof(InventoryDataModel),
        "INVDM.bin",
        """{"_level":1,"_items":[{"_id":"Towel","_amount":{"data":27}}]}"""
    )]
    [InlineData(
        typeof(UpgradeDataModel),
        "UDMo.bin",
        """
            {"_upgradesData":[{"_id":"r","_level":1,"_resources":[{"_id":"Money","_amount":5}],"_description":""},null],
            "_dataCount":1,"_activatedIds":[{"_id":"r","_value":2}],"_gameLevel":3}
            """
    )]
    [InlineData(
        typeof(MissionDataModel),
        "MIDmo.bin",
        """
            {"_missionItemData":[
            {"_missionId":"m","_progressData":[{"_itemId":"i","_passedCount":2}],"_isMissionDone":true}]}
            """
    )]
    [InlineData(
        typeof(TimeDataModel),
        "TDoM.bin",
        """{"_timeItems":[{"_id":"t","_data":{"_end":9}}],"_counter":1,"_minDate":1,"_idleCoinTime":2,"_fIdleCoinDate":3}"""
    )]
    [InlineData(
        typeof(TutorialDataModel),
        "TutoD.bin",
        """{"_doneTutorials":["a"],"_doneCounter":1,"_currnetTutorials":["b"],"_currentCounter":1}"""
    )]
    [InlineData(
        typeof(PlayerLocationDataModel),
        "PYDML.bin",
        """{"_lastPosition":{"x":1,"y":2,"z":3},"_lastRotation":{"x":0,"y":1,"z":0,"w":0}}"""
    )]
    public void A_model_keeps_its_file_name_and_its_keys(Type type, string fileName, string text)
    {
        var handler = new DefaultJsonHandler();

        var model = (IStorageItem)handler.Deserialize(text, type);

        Assert.Equal((fileName, false, false), (model.ModelName, model.IsInvalid, model.IsChanged));
        Assert.Equal(text.ReplaceLineEndings(""), handler.Serialize(model));
    }
}
