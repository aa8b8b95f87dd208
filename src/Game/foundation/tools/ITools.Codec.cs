using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace FishShore.Game;

public sealed partial class ITools
{
    private const int CodeLength = 50;
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    public string GetMD5FromPath(string fileName, bool islower)
    {
        using var stream = File.OpenRead(fileName);
        return Hex(MD5.HashData(stream), islower);
    }

    public string GetMD5FromString(string input, bool islower) => Hex(MD5.HashData(Encoding.UTF8.GetBytes(input)), islower);

    public string GetMD5FromBytes(byte[] bytes, bool islower) => Hex(MD5.HashData(bytes), islower);

    /// <summary>MD5 of the text's ASCII bytes (other characters become "?"), upper-case hex.</summary>
    public string Md5ByASCII(string input) => Hex(MD5.HashData(Encoding.ASCII.GetBytes(input)), false);

    /// <summary>The Base64 text decoded and read as UTF-8; a text that is not Base64 fails to the caller.</summary>
    public string GetStr64(string msg) => Encoding.UTF8.GetString(Convert.FromBase64String(msg));

    /// <summary>The text's UTF-8 bytes in Base64, or null (logged) for a text that is not valid UTF-16.</summary>
    public string? EncodeBase64(string str)
    {
        try
        {
            return Convert.ToBase64String(StrictUtf8.GetBytes(str));
        }
        catch (EncoderFallbackException e)
        {
            Debugs.LogError("EncodeBase64=" + e.Message);
            return null;
        }
    }

    /// <summary>The bytes as one gzip stream.</summary>
    public byte[] CompressBytes(byte[] bytes)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(bytes);
        return output.ToArray();
    }

    /// <summary>A gzip stream unpacked; a damaged stream fails to the caller.</summary>
    public byte[] Decompress(byte[] bytes)
    {
        using var input = new MemoryStream(bytes);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>The 50-byte key of the file scramble, derived from each index alone.</summary>
    public static byte[] CodeStream
    {
        get
        {
            var key = new byte[CodeLength];
            for (var i = 0; i < CodeLength; i++) key[i] = (byte)(i * 7 + 13);
            return key;
        }
    }

    /// <summary>Adds the key to the first 50 bytes, in place.</summary>
    public byte[] CodeFile(byte[] file) => Scramble(file, 1);

    /// <summary>Takes the key off the first 50 bytes, in place.</summary>
    public byte[] DeCodeFile(byte[] file) => Scramble(file, -1);

    private static byte[] Scramble(byte[] file, int sign)
    {
        var key = CodeStream;
        var count = Math.Min(file.Length, CodeLength);
        for (var i = 0; i < count; i++) file[i] = (byte)(file[i] + sign * key[i]);
        return file;
    }

    private static string Hex(byte[] digest, bool lower) => lower ? Convert.ToHexStringLower(digest) : Convert.ToHexString(digest);
}
