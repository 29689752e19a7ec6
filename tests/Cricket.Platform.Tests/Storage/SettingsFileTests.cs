/*
 * Checks that the store survives reloading, interrupted commits, damaged files and a folder that
 * cannot be written. Changes reach the disk by a flush or by the frames that follow, and
 * Store.Load then reads the disk again, as a new start would. Warnings are collected in a list so
 * that the tests can count them.
 */
namespace Cricket.Platform.Tests.Storage;

public class SettingsFileTests
{
    readonly List<string> warnings = [];

    /// <summary>
    /// xUnit makes a new object for each test, so each begins with an empty list.
    /// </summary>
    public SettingsFileTests() => Faults.Warn = warnings.Add;

    [GameFact]
    public void ValuesKeepTheirKindAndReachTheDiskSoonAfterAChange()
    {
        Store.SetInt("_runsGiven", 7);
        Store.SetFloat("_RunsGiven", 2);
        Store.SetString("name", "7 \"quoted\" ü");
        // No flush is called: the write has to come by itself within 1.1 seconds.
        Frames.Run(1.1f);
        Store.Load();

        Assert.Equal(
            (7, 2f, "7 \"quoted\" ü"),
            (Store.GetInt("_runsGiven"), Store.GetFloat("_RunsGiven"), Store.GetString("name"))
        );
        // Keys differ by case, and neither the float 2 nor a text that begins with 7 is read as an
        // integer.
        Assert.Equal((-1, -1), (Store.GetInt("_RunsGiven", -1), Store.GetInt("name", -1)));
    }

    [GameTheory]
    [InlineData(null, true)]
    [InlineData("settings.json.next.tmp", false)]
    [InlineData("settings.json.bak", true)]
    public void FilesWrittenWithTheStoreChangeWithItOrNotAtAll(string? writeThatFails, bool hasChanged)
    {
        Store.SetInt("balls", 100);
        Store.WriteFile("won.json", "last ball");
        Store.Flush();
        Store.SetInt("balls", 600);
        Store.DeleteFile("won.json");
        Store.WriteFile("begun.json", "first ball");
        // Both file changes show at once, before they are committed.
        Assert.Equal((false, "first ball"), (DataFolder.Exists("won.json"), DataFolder.ReadText("begun.json")));

        // A folder in a file's place stops the commit at that file, as a kill would.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(writeThatFails ?? "out of the way"));
        Frames.Step();
        // The way must be clear before Load, which settles the broken commit: a stop at
        // settings.json.next.tmp leaves the old state, and one at settings.json.bak gives the new.
        obstacle.Delete();
        Assert.Equal(writeThatFails is not null, warnings.Count > 0);
        Store.Load();

        Assert.Equal(
            hasChanged ? (600, false, true) : (100, true, false),
            (Store.GetInt("balls"), DataFolder.Exists("won.json"), DataFolder.Exists("begun.json"))
        );
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.next"));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{\"balls\":12")]
    [InlineData("[1]")]
    [InlineData("{\"balls\":{}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string garbage)
    {
        // Two flushes leave 200 in the file and 100 in the copy behind it, so 100 is what comes
        // back once the file is damaged.
        foreach (var balls in new[] { 100, 200 })
        {
            Store.SetInt("balls", balls);
            Store.Flush();
        }
        File.WriteAllText(DataFolder.PathOf(Store.FileName), garbage);
        Store.Load();

        Assert.Equal(100, Store.GetInt("balls"));
        Assert.Equal(garbage, DataFolder.ReadText(Store.FileName + ".damaged1"));
        Assert.Single(warnings);
    }

    [GameFact]
    public void AnUnwritableFolderIsReportedOnceAndNothingIsLost()
    {
        var obstacle = DataFolder.PathOf("blocked");
        File.WriteAllText(obstacle, "");
        // A path below a plain file cannot become a folder, so writes fail until that file is
        // deleted.
        DataFolder.Open(Path.Combine(obstacle, "data"));
        Store.SetInt("balls", 100);
        Frames.Run(5);
        Assert.Single(warnings);

        File.Delete(obstacle);
        // The write is tried again without a new change, and the Load that follows shows that 100
        // reached the disk.
        Frames.Run(2);
        Store.Load();
        Assert.Equal(100, Store.GetInt("balls"));
    }

    [GameFact]
    public void AContentPathCannotReachOutsideTheFolder()
    {
        var fault = Assert.Throws<ContentException>(() => Content.ReadText("../Cricket.Platform.dll"));
        Assert.StartsWith("../Cricket.Platform.dll", fault.Message);
    }
}
