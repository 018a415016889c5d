using System.Globalization;

namespace Runnel.Tests;

public sealed class DataStoreTests : IDisposable
{
    private readonly BareHost m_Host = new();
    private readonly SecurePlayerPrefsModule m_Secure = new(new FullJsonModule());

    public DataStoreTests() => InitCiphers();

    public void Dispose() => m_Host.Dispose();

    // Worked out with openssl kdf (PBKDF2), md5sum and openssl enc -aes-256-cbc from the shipped settings.
    [Fact]
    public void TheEncryptedFormatMatchesAnotherImplementationOfTheCiphers()
    {
        m_Secure.SetString("PlayerData", """{"level":42}""");

        Assert.Equal(
            "2r0EjflyPgrwXrfuV+1cjTKvy70z9Vd7yqKlkPRKa9Xes35w8inS/cdXYoXkLCT7",
            Prefs.GetString("e3d4cd199e998b237f3b6c9811bf2c59"));
        Assert.Equal(42, m_Secure.GetObject("PlayerData", new PlayerSecret()).level);
    }

    [Fact]
    public void ValuesWrittenUnderOneCultureReadTheSameUnderAnother()
    {
        IDataService[] stores = [m_Secure, new PlayerPrefsModule(new FullJsonModule())];
        var player = new PlayerSecret();
        CultureInfo own = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
            player.SaveLastPlayTime();
            player.IncreaseNumberInterShow(2);
            foreach (IDataService store in stores)
            {
                store.SetInt("int", -7);
                store.SetFloat("float", -1234.5f);
                store.SetBool("bool", false);
                store.SetObject("record", player);
            }

            m_Host.Restart();
            InitCiphers();
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.All(stores, store =>
            {
                Assert.Equal((-7, -1234.5f), (store.GetInt("int", 0), store.GetFloat("float", 0)));
                Assert.False(store.GetBool("bool", true));
                Assert.True(store.GetBool("absent", true));
                PlayerSecret read = store.GetObject("record", new PlayerSecret());
                Assert.Equal(("06/15/2024 12:00:00", 2), (read.lastPlayTime, read.GetNumberInterShow()));
            });
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    private static void InitCiphers() =>
        SecurityPlayerPrefs.Init(new GameAssets(ContentFolder.Shipped).Services.secureStore);
}
