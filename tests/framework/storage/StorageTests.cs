/*
 * Checks the storage as a whole: when models and values are written, what happens when a file
 * cannot be read or written, and how a save moves to another folder. Tests change models through
 * the rig, drive time with StorageUpdate or save at once with ForceSave, and then look at the
 * disk. Saved lists the files and OnDisk reads one past the storage, while _rig.Open plays the
 * next start. Errors that a test provokes must be taken from the rig, or its disposal fails.
 */
namespace SeasideHotel.Tests.Framework;

public sealed class StorageTests : IDisposable
{
    private readonly StorageRig _rig = new();

    private StorageSystem Storage => _rig.Storage;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_save_is_there_at_the_next_start(bool isEncrypt)
    {
        Assert.Equal($"{_rig.Box.DataFolder}/0_Storage/", Storage.StorageRoot);
        // Opening a storage creates this file, still empty, so it appears in each list of saved
        // files below.
        Assert.Empty(File.ReadAllBytes(_rig.PathOf("DatabaseFile.bin")));
        // Loaded but never changed, so the save must not create a file for it.
        _rig.Load("untouched");
        _rig.Load("a", isEncrypt).Coins = 40;

        Storage.ForceSave();

        Assert.Equal(["DatabaseFile.bin", "a"], Saved());
        Assert.Equal(!isEncrypt, File.ReadAllText(_rig.PathOf("a")).Contains("_coins"));
        _rig.Open();
        Assert.Equal(40, _rig.Load("a", isEncrypt).Coins);
    }

    [Fact]
    public void The_loading_hook_covers_every_callback_and_all_get_the_one_model()
    {
        var models = new List<Purse>();
        Storage.LoadingModelAsync<Purse>(Purse.FILE_NAME, false, models.Add);
        Storage.LoadingModelAsync<Purse>(Purse.FILE_NAME, false, models.Add);

        // Neither load was awaited, so both callbacks must have run by the time this ends.
        _rig.Box.Await(Storage.WaitForLoading());

        Assert.Equal([models[0], _rig.Load()], models);
        Assert.Same(models[0], models[1]);
        var error = Assert.Throws<ArgumentNullException>(() => Storage.LoadingModelAsync<Purse>("b", false, null!));
        // The whole sentence is expected in ParamName, where the constructor of
        // ArgumentNullException with one string puts it.
        Assert.Equal("The onLoad call back is null for dataName b", error.ParamName);
    }

    [Fact]
    public void Once_the_interval_is_over_one_model_is_written_a_frame()
    {
        Purse[] purses = [_rig.Load("a"), _rig.Load("b"), _rig.Load("c")];
        Array.ForEach(purses, purse => purse.Coins = 1);
        // This purse is still changed after it is written, so it does not use up the turn of the
        // frame, and b is written in the same update.
        purses[0].StaysChanged = true;

        // Exactly 15 is not yet over the interval; 15.01 is.
        Storage.StorageUpdate(15);
        Assert.Equal(["DatabaseFile.bin"], Saved());
        Storage.StorageUpdate(0.01f);
        Assert.Equal(["DatabaseFile.bin", "a", "b"], Saved());
        Storage.StorageUpdate(0);
        Assert.Equal(["DatabaseFile.bin", "a", "b", "c"], Saved());

        // Lets the pass run out, after which the interval counts from zero again: 15 is once more
        // too little.
        Storage.StorageUpdate(0);
        purses[1].Coins = 2;
        Storage.StorageUpdate(15);
        Assert.True(purses[1].IsChanged);
        Storage.StorageUpdate(0.01f);
        Assert.False(purses[1].IsChanged);
    }

    [Fact]
    public void A_file_that_cannot_be_written_keeps_no_other_from_the_periodic_save_and_is_tried_again()
    {
        Purse[] purses = [_rig.Load("a"), _rig.Load("b"), _rig.Load("c")];
        Array.ForEach(purses, purse => purse.Coins = 1);
        // A folder now has the name of the temporary file, so the write of a fails.
        var block = _rig.Block("a");

        Storage.StorageUpdate(16);
        Storage.StorageUpdate(0);
        // The failed write does not use up the frame: b is saved in the first update and c in the
        // second.
        Assert.Equal((true, false, false), (purses[0].IsChanged, purses[1].IsChanged, purses[2].IsChanged));
        // One error for several updates, so the blocked file is tried once a pass and not in each
        // frame.
        Assert.Single(_rig.TakeErrors());

        // The pass is over, so the next one waits for the interval, and then tries the blocked file first.
        block.Delete();
        Storage.StorageUpdate(14);
        Assert.True(purses[0].IsChanged);
        Storage.StorageUpdate(2);
        Assert.Equal(1, OnDisk("a"));
    }

    [Fact]
    public void Models_are_saved_in_the_order_they_were_asked_for_whichever_loads_first()
    {
        // So long a file is still being read when the missing one has been given up.
        _rig.Files.SaveStringData("{}" + new string(' ', 5_000_000), _rig.PathOf("slow"), _rig.Key);
        // Asked for first but not awaited, so quick finishes loading before it.
        Storage.LoadingModelAsync<Purse>("slow", isEncrypt: false, _ => { });
        var (quick, slow) = (_rig.Load("quick"), _rig.Load("slow"));
        (quick.Coins, slow.Coins) = (1, 1);

        Storage.StorageUpdate(16);

        // One update writes one model, and it is slow, by the order of asking.
        Assert.Equal((false, true), (slow.IsChanged, quick.IsChanged));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_spares_the_others_and_is_tried_again()
    {
        var (first, second) = (_rig.Load("a"), _rig.Load("b"));
        // Puts a good file on the disk, which the failed write of 2 must leave as it is.
        first.Coins = 1;
        Storage.ForceSave();
        (first.Coins, second.Coins) = (2, 2);
        Storage.SetValue("k", 3);
        DirectoryInfo[] blocks = [_rig.Block("a"), _rig.Block("DatabaseFile.bin")];

        Storage.ForceSave();
        // One error for the model and one for the file of values.
        Assert.Equal(2, _rig.TakeErrors().Length);
        Assert.Equal((1, 2), (OnDisk("a"), OnDisk("b")));

        // Both are still waiting to be saved and are tried again, so there are two new errors.
        Storage.StorageUpdate(16);
        Assert.Equal(2, _rig.TakeErrors().Length);

        Array.ForEach(blocks, block => block.Delete());
        Storage.StorageUpdate(16);
        Assert.Equal(2, OnDisk("a"));
        Assert.Equal(3, _rig.Open().GetValue("k", 0));
    }

    /// <summary>
    /// "{}" can be read but leaves the purse without coins, which gives the defaults without an
    /// error and leaves the file in place. Broken JSON and "null" give no model at all, so each is
    /// reported and set aside.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, false)]
    [InlineData("{\"_coins\":", 1, true)]
    [InlineData("null", 1, true)]
    public void A_well_hashed_text_without_a_model_gives_the_defaults_and_a_later_listener_hears_of_it(
        string text,
        int errorCount,
        bool isSetAside
    )
    {
        _rig.Files.SaveStringData(text, _rig.PathOf("a"), _rig.Key);
        // Made without the rig's Open, so nobody listens while the model is loaded. The error must
        // be kept until a listener is added below, and it goes to the local list and not to the
        // rig.
        var storage = new StorageSystem(_rig.Files, _rig);

        Assert.Equal(Purse.FRESH, _rig.Box.Await(storage.LoadingModelAsync<Purse>("a", false)).Coins);

        var errors = new List<string>();
        storage.LogErrorListener += errors.Add;
        Assert.Equal(errorCount, errors.Count);
        Assert.Equal(isSetAside, File.Exists(_rig.PathOf("a.damaged")));
    }

    [Fact]
    public void A_save_under_another_key_is_set_aside_with_a_word_and_never_over_an_earlier_copy()
    {
        _rig.Load("a").Coins = 40;
        Storage.ForceSave();
        var rightKey = _rig.Key;
        _rig.Key = new byte[24];

        _rig.Open();
        Assert.Equal(Purse.FRESH, _rig.Load("a").Coins);
        Assert.Contains("a.damaged", Assert.Single(_rig.TakeErrors()));
        // This save is written under the second key and becomes the unreadable one after the next
        // start.
        _rig.Load("a").Coins = 7;
        Storage.ForceSave();

        // Back to the right key, the save of the other one goes the same way, and the hotel must survive it.
        _rig.Key = rightKey;
        _rig.Open();
        Assert.Equal(Purse.FRESH, _rig.Load("a").Coins);
        Assert.Contains("a.2.damaged", Assert.Single(_rig.TakeErrors()));
        // The first copy still holds 40 under the first key, so the second was put beside it under
        // a number and not over it.
        Assert.Equal(40, _rig.Files.LoadData<Purse>(_rig.PathOf("a.damaged"), rightKey).Value?.Coins);
        Assert.Equal(7, _rig.Files.LoadData<Purse>(_rig.PathOf("a.2.damaged"), new byte[24]).Value?.Coins);
    }

    [Fact]
    public void The_game_goes_on_without_a_folder_to_save_in_and_says_so()
    {
        _rig.PersistStorageName = "taken";
        // A file has the name that the folder needs, so the folder cannot be created.
        File.WriteAllText(Path.Combine(_rig.Box.DataFolder, "taken_Storage"), "");

        _rig.Open();
        Assert.Contains("cannot be saved", Assert.Single(_rig.TakeErrors()));

        // Changes both kinds of data: the purse, and the value k, whose default is stored by
        // asking for it. The save therefore fails twice, which makes the two errors below.
        _rig.Load().Coins += Storage.GetValue("k", 1);
        Storage.ForceSave();
        Assert.Equal(2, _rig.TakeErrors().Length);
    }

    [Theory]
    [InlineData("../a")]
    [InlineData("..\\a")]
    [InlineData("/a")]
    public void A_name_that_leads_out_of_the_folder_is_refused(string name)
    {
        // The name is refused at the call itself, before there is a task to await.
        Assert.Throws<ArgumentException>(() => Storage.LoadingModelAsync<Purse>(name, false, _ => { }));
        Assert.Throws<ArgumentException>(() => Storage.DeletePersistStorage(name));

        var purse = _rig.Load();
        (purse.Coins, purse.ModelName) = (1, name);
        // The name was changed after the load, so it is checked again on saving. Here it becomes a
        // reported error and not an exception, so that one bad model does not stop the save.
        Storage.ForceSave();
        Assert.Contains("outside", Assert.Single(_rig.TakeErrors()));

        // The folder's own name is held to the same rule.
        _rig.PersistStorageName = name;
        Assert.Throws<ArgumentException>(() => Storage.ChangePersistStorage(isDeleteOldStorage: true));
    }

    [Fact]
    public void Moving_to_a_new_folder_takes_everything_along_changed_or_not()
    {
        _rig.Load().Coins = 40;
        Storage.SetValue("k", "v");
        Storage.ForceSave();
        var oldFolder = Storage.StorageRoot;
        // The name has not changed, so there is nothing to move, and the old folder must not be
        // deleted, as it is also the current one.
        Assert.False(Storage.ChangePersistStorage(isDeleteOldStorage: true));

        _rig.PersistStorageName = "1";
        // False because the new folder had no save to load. What is in memory is written there
        // instead, even though none of it has changed since the last save.
        Assert.False(Storage.ChangePersistStorage(isDeleteOldStorage: true));

        Assert.False(Directory.Exists(oldFolder));
        Assert.Equal("v", _rig.Open().GetValue("k", ""));
        Assert.Equal(40, _rig.Load().Coins);
    }

    [Fact]
    public void The_old_folder_stays_when_the_new_one_cannot_be_written()
    {
        var oldFolder = Storage.StorageRoot;
        // A file blocks the name of the new folder. Deleting the old one now would lose the only
        // save.
        File.WriteAllText(Path.Combine(_rig.Box.DataFolder, "1_Storage"), "");
        _rig.PersistStorageName = "1";

        Storage.ChangePersistStorage(isDeleteOldStorage: true);

        Assert.NotEmpty(_rig.TakeErrors());
        Assert.True(Directory.Exists(oldFolder));
    }

    [Fact]
    public void Moving_to_a_folder_with_a_save_loads_that_save_and_goes_on_saving_it()
    {
        _rig.Load().Coins = 40;
        Storage.SetValue("k", 1);
        Storage.ForceSave();
        _rig.PersistStorageName = "1";
        _rig.Open().SetValue("k", 2);
        // Neither this 99 nor the value 2 is saved by the test before it turns back to the first
        // folder.
        _rig.Load().Coins = 99;

        _rig.PersistStorageName = "0";
        // True because that folder has a save, which replaces the values held in memory.
        Assert.True(Storage.ChangePersistStorage(isDeleteOldStorage: false));

        Assert.Equal(1, Storage.GetValue("k", 0));
        _rig.Load().Coins++;
        Storage.ForceSave();
        // 40 from the loaded save plus one, so the storage still saves models after the move.
        Assert.Equal(41, OnDisk(Purse.FILE_NAME));
    }

    /// <summary>
    /// Null when there is no file to read.
    /// </summary>
    private int? OnDisk(string name) => _rig.Files.LoadData<Purse>(_rig.PathOf(name), _rig.Key).Value?.Coins;

    /// <summary>
    /// Ordinal order puts capitals first, so DatabaseFile.bin leads the list. Folders are not
    /// listed, so a block does not show up.
    /// </summary>
    private string[] Saved() =>
        [.. new DirectoryInfo(Storage.StorageRoot).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];
}
