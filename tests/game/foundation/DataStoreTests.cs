/*
 * Tests the store of typed settings that sits on top of the saved preferences, and the writing of
 * a table to a CSV file. NewStore builds a store with four defaults, one for each type, and
 * RestartEngine followed by another NewStore plays the part of a second launch. Loading goes
 * through the defaults in order and keeps a stored value where it fits the type. Errors are logged
 * and not thrown, so tests that provoke one allow it first and then read the engine's list.
 */
using ValueType = Brindle.Foundation.DataStoreData.ValueType;

namespace Brindle.Game.Tests;

public sealed class DataStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one begins with an
    /// engine of its own.
    /// </summary>
    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Defaults_are_stored_at_the_first_start_and_changes_win_over_them_at_the_next()
    {
        var store = NewStore();
        _engine.Tick();
        // Numbers and booleans are all held as doubles, so true appears as 1.0.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["level"] = 1.0,
                ["sound"] = 1.0,
                ["hat"] = "cap",
                ["zoom"] = 1.5,
            },
            _engine.Saved.Values
        );

        store.SetInt("level", 7);
        store.SetBool("sound", false);
        store.SetString("hat", "top");
        // The second store gets the same defaults, so 7, false and "top" can only come from the
        // save; zoom was not changed and still reads 1.5.
        _engine.RestartEngine();
        store = NewStore();
        Assert.Equal(
            (7, false, "top", 1.5f),
            (
                store.GetInt("level"),
                store.GetBool("sound"),
                store.GetString("hat"),
                store.GetFloat("zoom")
            )
        );

        Assert.Equal("cap", store.ResetStringToDefault("hat"));
        // A key that the store does not know. ResetData clears it as well, so it wipes the
        // preferences as a whole and then restores the defaults.
        Preferences.SetInt("stranger", 1);
        store.ResetData();
        Assert.Equal((1, false), (store.GetInt("level"), Preferences.Has("stranger")));
    }

    /// <summary>
    /// Text, a fraction and a number far beyond the range of an int: none may be cut or rounded to
    /// fit.
    /// </summary>
    [Theory]
    [InlineData("seven")]
    [InlineData(2.5)]
    [InlineData(1e30)]
    public void A_stored_value_of_the_wrong_type_falls_back_on_the_default(object stored)
    {
        _engine.AllowError("'level' is not a valid Int");
        // Written straight into the save, since SetInt could not store such a value.
        _engine.Saved.Values["level"] = stored;
        _engine.RestartEngine();

        Assert.Equal(1, NewStore().GetInt("level"));
        Assert.Single(_engine.Errors);
    }

    [Fact]
    public void A_wrong_name_or_type_is_logged_and_changes_nothing()
    {
        _engine.AllowError("");
        var store = NewStore();

        // A failed read gives a fixed answer, -1 for an int and false for a bool, and not the
        // stored value or the default.
        Assert.Equal(-1, store.GetInt("sound"));
        Assert.False(store.GetBool("music"));
        store.SetInt("hat", 3);
        Assert.Equal("", store.ResetStringToDefault("shoes"));

        // The refused write left the hat alone, and the failed reset created no record for the
        // unknown name.
        Assert.Equal(("cap", false), (store.GetString("hat"), Preferences.Has("shoes")));
        Assert.Equal(
            [
                "Trying to get Int 'sound' from datastore but the type for sound is a Bool",
                "Trying to get an data from key 'music' but it can not be found in the datastore",
                "Trying to update record 'hat' of type 'String', on a record of type Int",
                "Datastore does not contain a record for shoes, cannot set data. Make sure you add records to the defaults list first!",
            ],
            _engine.Errors
        );
    }

    [Fact]
    public void An_empty_default_ends_the_loading_there()
    {
        _engine.AllowError("No default value set for 'hat'");
        // The defaults are taken in the order level, sound, hat, zoom. The empty hat stops the
        // loop, so sound before it is stored and zoom after it is not.
        NewStore(hat: "");
        Assert.Equal((true, false), (Preferences.Has("sound"), Preferences.Has("zoom")));
    }

    [Fact]
    public void A_table_is_written_into_the_data_folder_with_awkward_cells_quoted()
    {
        // Cells with a comma, a quote or a line break are put in quotes, and a quote inside is
        // doubled; the plain cell a stays bare.
        new CsvReadWrite().Save([
            ["a", "b,c"],
            ["say \"hi\"", "two\nlines"],
        ]);
        string text = File.ReadAllText(Path.Combine(App.DataFolder, "Saved_data.csv"));
        // Line endings are made equal first, so the comparison does not depend on the platform.
        Assert.Equal(
            "a,\"b,c\"\n\"say \"\"hi\"\"\",\"two\nlines\"\n",
            text.ReplaceLineEndings("\n")
        );
    }

    /// <summary>
    /// The values are given as text and read according to their Type. The place of hat before zoom
    /// matters to the test of the empty default.
    /// </summary>
    static DataStore NewStore(string hat = "cap") =>
        TestEngine
            .Spawn()
            .Add(
                new DataStore([
                    new()
                    {
                        Name = "level",
                        Type = ValueType.Int,
                        Value = "1",
                    },
                    new()
                    {
                        Name = "sound",
                        Type = ValueType.Bool,
                        Value = "1",
                    },
                    new()
                    {
                        Name = "hat",
                        Type = ValueType.String,
                        Value = hat,
                    },
                    new()
                    {
                        Name = "zoom",
                        Type = ValueType.Float,
                        Value = "1.5",
                    },
                ])
            );
}
