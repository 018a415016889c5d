using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Runnel.DevTools;

/// <summary>The setting behind the console's access code, which the game and whoever issues codes share.</summary>
public sealed class AccessCodeConfig
{
    private const int CODE_COUNT = 1_000_000;

    /// <summary>Any text. Changing it changes every day's code.</summary>
    public required string accessCodeKey;

    /// <summary>The six digits that open the console on a UTC date.</summary>
    public string GetCode(DateOnly date)
    {
        // Hashed, because the generator's first draws for neighbouring seeds are evenly spaced.
        string day = date.ToString("O", CultureInfo.InvariantCulture);
        int seed = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(accessCodeKey + day)));
        return RandomHelper.RangeWithSeed(seed, 0, CODE_COUNT).ToString("D6", CultureInfo.InvariantCulture);
    }
}
