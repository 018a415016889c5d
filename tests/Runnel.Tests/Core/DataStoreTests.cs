/*
 * Checks what the data stores write and that they read it back. The encrypted store is tested from
 * outside: raw entries are read from or put into Prefs under hashed names and compared with fixed
 * values or with openssl's own results. A further test writes through the encrypted and the plain
 * store and reads after a restart under another culture. The cipher settings are static, so they
 * are set up before each test and again after the restart.
 */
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

        // Reading Prefs directly by the hashed name checks both how the key name is stored and the
        // exact encrypted text; the line after it goes back through the store.
        Assert.Equal(
            "2r0EjflyPgrwXrfuV+1cjTKvy70z9Vd7yqKlkPRKa9Xes35w8inS/cdXYoXkLCT7",
            Prefs.GetString("e3d4cd199e998b237f3b6c9811bf2c59"));
        Assert.Equal(42, m_Secure.GetObject("PlayerData", new PlayerSecret()).level);
    }

    // Every step is redone by openssl: both derivations, the hashed key name, and AES both ways.
    [OpensslFact]
    public void OpensslReadsWhatTheStoreWritesAndWritesWhatItReads()
    {
        SecureStoreConfig settings = new GameAssets(ContentFolder.Shipped).Services.secureStore;
        string salt = Convert.ToHexStringLower(settings.salt);
        // 48 bytes are 96 hex digits: the first 64 are the 32-byte AES key and the other 32 the
        // 16-byte initialisation vector.
        string keyAndIv = Derive(settings.valuePassPhrase, 48);
        string[] cipher = ["-aes-256-cbc", "-K", keyAndIv[..64], "-iv", keyAndIv[64..], "-base64", "-A"];
        // The key name's salt is appended as Base64 text, not as raw bytes, before the name is
        // hashed with MD5.
        string saltForKey = Convert.ToBase64String(Convert.FromHexString(Derive(settings.keyNamePassPhrase, 16)));
        string written = """{"level":42,"name":"Größe ✓"}""";
        string read = "73 léguas";

        m_Secure.SetString("PlayerData", written);
        string name = Md5("PlayerData" + saltForKey);
        string decrypted = Openssl(Prefs.GetString(name), ["enc", "-d", .. cipher]);
        // The opposite direction: openssl encrypts a text followed by its own MD5 in hex, the
        // layout that the store expects, and the store must return the text alone.
        Prefs.SetString(Md5("Other" + saltForKey), Openssl(read + Md5(read), ["enc", "-e", .. cipher]));

        Assert.Equal(written + Md5(written), decrypted);
        Assert.Equal(read, m_Secure.GetString("Other", ""));

        // openssl prints the derived bytes as hex pairs parted by colons, so these are removed to
        // give the plain digits that its -K and -iv options take.
        string Derive(string passPhrase, int length) => Openssl("", [
            "kdf", "-keylen", $"{length}", "-kdfopt", "digest:SHA1", "-kdfopt", $"pass:{passPhrase}",
            "-kdfopt", $"hexsalt:{salt}", "-kdfopt", "iter:1000", "PBKDF2"]).Replace(":", "").ToLowerInvariant();

        static string Md5(string text) => Openssl(text, ["dgst", "-md5", "-r"]).Split(' ')[0];
    }

    [Fact]
    public void ValuesWrittenUnderOneCultureReadTheSameUnderAnother()
    {
        IDataService[] stores = [m_Secure, new PlayerPrefsModule(new FullJsonModule())];
        var player = new PlayerSecret();
        CultureInfo own = CultureInfo.CurrentCulture;
        try
        {
            // Persian culture has its own calendar by default, and the German one used for reading
            // has a decimal comma, so any text formatted by the current culture would come back
            // wrong.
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
                // The default is returned only for a missing key; the stored false above wins over
                // a default of true.
                Assert.True(store.GetBool("absent", true));
                PlayerSecret read = store.GetObject("record", new PlayerSecret());
                Assert.Equal(("06/15/2024 12:00:00", 2), (read.lastPlayTime, read.GetNumberInterShow()));
            });
        }
        finally
        {
            // Restored even on failure, so that the culture does not leak into tests run later on
            // the same thread.
            CultureInfo.CurrentCulture = own;
        }
    }

    /// <summary>What openssl prints for a text given on its input, without the line's end.</summary>
    private static string Openssl(string input, string[] arguments)
    {
        var (exitCode, output, errors) = ChildProcess.Run("openssl", arguments, input);
        // Shows openssl's own error text when it fails, instead of a puzzling mismatch later.
        Assert.True(exitCode == 0, errors);
        return output.TrimEnd('\n');
    }

    private static void InitCiphers() =>
        SecurityPlayerPrefs.Init(new GameAssets(ContentFolder.Shipped).Services.secureStore);
}
