/*
 * Checks that stored values count only while they pass the checks of CheckedStore or SecretStore.
 * Store lies underneath, and the tests use it directly to flush, reload or alter the same keys.
 */
namespace Cricket.Platform.Tests.Storage;

public class CheckedStoreTests
{
    [GameFact]
    public void An_edited_value_or_another_kind_reads_as_the_default()
    {
        CheckedStore.SetInt("balls", 50);
        CheckedStore.SetFloat("volume", 0.1f);
        Store.Flush();
        Store.Load();

        Assert.Equal(
            (50, 50, 0.1f),
            (CheckedStore.GetInt("balls"), Store.GetInt("balls"), CheckedStore.GetFloat("volume"))
        );
        // The value is intact but an integer, so asking for a string gives the default.
        Assert.Equal("none", CheckedStore.GetString("balls", "none"));

        // Writing past CheckedStore changes the value without renewing its check.
        Store.SetInt("balls", 9999);
        Assert.Equal(-1, CheckedStore.GetInt("balls", -1));
    }

    [GameFact]
    public void A_secret_is_not_readable_on_disk_nor_under_another_key()
    {
        SecretStore.SetString("token", "open-sesame");
        // Puts the stored form under another key, where it must not open, as a secret is bound to
        // its key.
        CheckedStore.SetString("copy", CheckedStore.GetString("token"));
        Store.Flush();

        Assert.Equal(("open-sesame", ""), (SecretStore.GetString("token"), SecretStore.GetString("copy")));
        Assert.DoesNotContain("sesame", DataFolder.ReadText(Store.FileName));
    }

    [GameTheory]
    [InlineData(5, DayOfWeek.Friday, 5)]
    [InlineData(-1, DayOfWeek.Monday, 2)]
    public void AValueOutsideItsChoicesReadsAsTheDefault(int stored, DayOfWeek day, int overs)
    {
        CheckedStore.SetInt("choice", stored);

        // As -1 is neither a day nor a listed choice, the given Monday and the first choice, 2,
        // come back.
        Assert.Equal(
            (day, overs),
            (CheckedStore.GetEnum("choice", DayOfWeek.Monday), CheckedStore.GetChoice("choice", [2, 5]))
        );
    }
}
