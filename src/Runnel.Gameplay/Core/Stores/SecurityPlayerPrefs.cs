using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Runnel.Core;

/// <summary>
/// The ciphers of the encrypted store: each key name is hashed, and each value is encrypted together with its digest.
/// This keeps a save from casual editing and shows damage. It is the stored format, so none of it may change.
/// </summary>
public static class SecurityPlayerPrefs
{
    private const int KEY_BYTES = 32;
    private const int BLOCK_BYTES = 16;
    private const int HASH_LENGTH = 32;
    private const int ITERATIONS = 1000;

    private static readonly PerRun<Secrets> s_Secrets =
        new(() => throw new InvalidOperationException("The encrypted store has not been given its settings."));

    /// <summary>Derives this run's keys.</summary>
    public static void Init(SecureStoreConfig config)
    {
        byte[] keyAndIv = Derive(config.valuePassPhrase, KEY_BYTES + BLOCK_BYTES);
        string saltForKey = Convert.ToBase64String(Derive(config.keyNamePassPhrase, BLOCK_BYTES));
        s_Secrets.Value = new Secrets(saltForKey, keyAndIv[..KEY_BYTES], keyAndIv[KEY_BYTES..]);

        byte[] Derive(string passPhrase, int length) =>
            Rfc2898DeriveBytes.Pbkdf2(passPhrase, config.salt, ITERATIONS, HashAlgorithmName.SHA1, length);
    }

    /// <summary>The MD5 of a text, in lower-case hexadecimal.</summary>
    public static string MakeHash(string original) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(original)));

    public static void SetSecurityValue(string key, string value)
    {
        using Aes aes = CreateCipher();
        byte[] cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(value + MakeHash(value)), s_Secrets.Value.Iv);
        Prefs.SetString(StoredName(key), Convert.ToBase64String(cipher));
    }

    /// <summary>
    /// The value under a key; empty when it is absent or fails its checks. A file that holds a value that fails them is
    /// kept aside, so that the next write leaves the sound backup as it is.
    /// </summary>
    public static string GetSecurityValue(string key)
    {
        if (Prefs.GetString(StoredName(key)) is not "" and var stored)
        {
            if (Decrypt(stored) is { } value)
            {
                return value;
            }

            if (Prefs.KeepDamagedFile() is { } kept)
            {
                string file = Prefs.LoadedFile;
                Log.Error($"The save file {file} holds a value that fails its checks; {kept}, and it reads as absent.");
            }
        }

        return "";
    }

    public static void SetNumber<T>(string key, T value)
        where T : INumber<T> => SetSecurityValue(key, value.ToString(null, CultureInfo.InvariantCulture));

    public static T GetNumber<T>(string key, T defaultValue)
        where T : INumber<T> =>
        T.TryParse(GetSecurityValue(key), CultureInfo.InvariantCulture, out T? value) ? value : defaultValue;

    public static void SetLong(string key, long value) => SetNumber(key, value);

    public static long GetLong(string key, long defaultValue) => GetNumber(key, defaultValue);

    /// <summary>Whether something is stored under a key that fails its checks.</summary>
    public static bool IsDamaged(string key) =>
        Prefs.HasKey(StoredName(key)) && Decrypt(Prefs.GetString(StoredName(key))) is null;

    /// <inheritdoc cref="Preferences.RestoreFromBackup"/>
    public static string? RestoreFromBackup(string key) => Prefs.RestoreFromBackup(StoredName(key));

    public static void DeleteKey(string key) => Prefs.DeleteKey(StoredName(key));

    /// <summary>Removes every preference, plain ones too.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>The name of the preference that holds a key's value.</summary>
    public static string StoredName(string key) => MakeHash(key + s_Secrets.Value.SaltForKey);

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = s_Secrets.Value.Key;
        return aes;
    }

    private static string? Decrypt(string stored)
    {
        try
        {
            using Aes aes = CreateCipher();
            byte[] cipher = Convert.FromBase64String(stored);
            string plain = Encoding.UTF8.GetString(aes.DecryptCbc(cipher, s_Secrets.Value.Iv));
            return plain.Length >= HASH_LENGTH && MakeHash(plain[..^HASH_LENGTH]) == plain[^HASH_LENGTH..]
                ? plain[..^HASH_LENGTH]
                : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private sealed record Secrets(string SaltForKey, byte[] Key, byte[] Iv);
}
