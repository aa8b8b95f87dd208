/*
 * Checks the digests, Base64, gzip and byte scrambling of ITools, mostly by running a value
 * through one method and back through its counterpart. Failure is reported in two ways: encoding
 * broken text returns null and logs an error, while decoding bad Base64 or damaged gzip data
 * throws to the caller.
 */
using System.Text;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class IToolsCodecTests
{
    private const string AbcMd5 = "900150983cd24fb0d6963f7d28e17f72";

    [Fact]
    public void DigestsAgreeAcrossTextBytesAndFilesInEitherCase()
    {
        // The flag picks lower case when true and upper case when false. Md5ByASCII takes no flag
        // and answers in upper case.
        Assert.Equal(AbcMd5, ITools.Ins.GetMD5FromString("abc", true));
        Assert.Equal(AbcMd5.ToUpperInvariant(), ITools.Ins.GetMD5FromString("abc", false));
        Assert.Equal(AbcMd5, ITools.Ins.GetMD5FromBytes("abc"u8.ToArray(), true));
        Assert.Equal(AbcMd5.ToUpperInvariant(), ITools.Ins.Md5ByASCII("abc"));

        var file = Path.GetTempFileName();
        File.WriteAllText(file, "abc");
        Assert.Equal(AbcMd5, ITools.Ins.GetMD5FromPath(file, true));
        File.Delete(file);
    }

    /// <summary>
    /// ASCII has no code for the second character, so it is encoded as a question mark and both
    /// inputs hash the same bytes.
    /// </summary>
    [Fact]
    public void AsciiDigestTurnsOtherCharactersIntoQuestionMarks()
        => Assert.Equal(ITools.Ins.GetMD5FromString("a?", false), ITools.Ins.Md5ByASCII("a鱼"));

    [Theory]
    [InlineData("")]
    [InlineData("fish")]
    [InlineData("海边的鱼 shop")]
    public void Base64RoundTrips(string text)
    {
        var encoded = ITools.Ins.EncodeBase64(text);
        Assert.Equal(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)), encoded);
        Assert.Equal(text, ITools.Ins.GetStr64(encoded!));
    }

    [Fact]
    public void Base64OfBrokenTextReportsFailureInsteadOfPassingTheTextOn()
    {
        using var world = new TestWorld();
        // The error line is expected only with logging switched on; disposing the world switches
        // it off again.
        Debugs.EnableLog = true;
        using var log = new LogCapture();
        // A high surrogate without its partner has no valid UTF-8 form.
        Assert.Null(ITools.Ins.EncodeBase64("fish\uD800"));
        Assert.Contains(log.Of(LogLevel.Error), m => m.StartsWith("EncodeBase64=", StringComparison.Ordinal));
    }

    [Fact]
    public void DecodingTextThatIsNotBase64FailsToTheCaller()
        => Assert.Throws<FormatException>(() => ITools.Ins.GetStr64("not base64!"));

    [Fact]
    public void GzipRoundTripsAndADamagedStreamFails()
    {
        var data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("fish,", 500)));
        var packed = ITools.Ins.CompressBytes(data);
        // These two bytes are the signature that opens a gzip stream.
        Assert.Equal([0x1F, 0x8B], packed[..2]);
        Assert.True(packed.Length < data.Length);
        Assert.Equal(data, ITools.Ins.Decompress(packed));

        // The gzip header takes ten bytes here, so index 12 lies in the compressed data and the
        // damage hits the content, not the signature.
        packed[12] ^= 0xFF;
        Assert.ThrowsAny<InvalidDataException>(() => ITools.Ins.Decompress(packed));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(50, 50)]
    [InlineData(80, 50)]
    public void ScrambleChangesAtMostTheFirstFiftyBytesAndIsUndone(int length, int changed)
    {
        var original = new byte[length];
        // CodeFile changes the array in place and returns that same array, so the comparison needs
        // a separate copy.
        var file = (byte[])original.Clone();
        Assert.Same(file, ITools.Ins.CodeFile(file));
        // With length 80, bytes 0 to 49 must all differ and bytes 50 to 79 must be untouched; with
        // length 10, all ten differ.
        for (var i = 0; i < length; i++) Assert.Equal(i < changed, file[i] != original[i]);
        Assert.Equal(original, ITools.Ins.DeCodeFile(file));
    }
}
