/*
 * Checks how packets are built, sliced and wrapped by PacketWriter and how PacketReader rebuilds
 * them from arbitrary reads. Outgoing tests compare exact bytes and header fields. Incoming tests
 * append pieces of a stream to a reader, which calls Deliver for each complete message, and then
 * look at the delivered list and at the bytes still buffered.
 */
using FishShore.Game;

namespace FishShore.Game.Tests.Net;

public sealed class FramingTests
{
    private readonly List<(int Code, byte[] Body, HeadResponse Head)> delivered = new();

    private void Deliver(int code, byte[] body, HeadResponse head, bool joined) => delivered.Add((code, body, head));

    [Theory]
    [InlineData(4001, new[] { 4020, 21 }, new[] { 1, 3 })]
    [InlineData(8000, new[] { 4020, 4020 }, new[] { 1, 3 })]
    [InlineData(8001, new[] { 4020, 4020, 21 }, new[] { 1, 2, 3 })]
    public void LongPacketsGoAsSlicesOfAtMost4000Bytes(int total, int[] lengths, int[] positions)
    {
        var packet = PacketWriter.Build(77, 1, 2, Body(total - HeadData.Size));
        var slices = PacketWriter.Slice(packet);
        Assert.Equal(lengths, slices.Select(s => s.Length));
        Assert.All(slices, s => Assert.Equal(51, new HeadData(s).HeadCode));
        Assert.Equal(positions, slices.Select(s => new HeadData(s).Headmsg1));
        Assert.Equal(packet, slices.SelectMany(s => s.Skip(HeadData.Size)));
    }

    [Fact]
    public void TheLoginKeyRequestHasItsBodyInvertedAndItsHeaderNot()
    {
        var packet = PacketWriter.Build(600, 5, 6, [1, 2, 3]);
        // The length 0x17 is 23, the 20-byte header plus three body bytes. 0x258 is code 600, and
        // each body byte is complemented: 01 becomes FE.
        Assert.Equal("00 00 00 17 00 00 02 58 00 00 00 00 00 00 00 05 00 00 00 06 FE FD FC", CodecTests.Hex(packet));
    }

    [Fact]
    public void TheCountedWrapperInvertsTheWholeInnerPacket()
    {
        var inner = PacketWriter.Build(300, 0, 1, null);
        var wrapped = PacketWriter.Wrap(inner, 2);
        // The wrapper's length covers both headers, 20 + 20 = 40, and the count 2 travels in
        // Headmsg1.
        Assert.Equal(new HeadData(40, 50001, 2, 0, 0).ToBytes(), wrapped[..20]);
        Assert.Equal(inner.Select(b => (byte)~b), wrapped[20..]);
    }

    [Fact]
    public void ASlicedBodyIsJoinedByteForByteAcrossManyReads()
    {
        var body = Body(12_345);
        var stream = PacketWriter.Slice(PacketWriter.Build(306, 7, 8, body)).SelectMany(s => s).ToArray();
        var reader = new PacketReader();
        // The stream is four slices, 12,445 bytes in all, and 997 does not divide the slice
        // length, so one read can hold the end of a slice and the start of the next.
        foreach (var chunk in stream.Chunk(997)) reader.Append(chunk, Deliver);

        var (code, got, head) = Assert.Single(delivered);
        Assert.Equal((306, 7, 8), (code, head.Headmsg2, head.Headmsg3));
        Assert.Equal(body, got);
        Assert.Equal(0, reader.Buffered);
    }

    [Fact]
    public void APacketSplitAcrossReadsArrivesOnceAndSeveralInOneReadArriveInOrder()
    {
        var one = PacketWriter.Build(301, 1, 0, Body(10));
        var two = PacketWriter.Build(302, 2, 0, null);
        var three = PacketWriter.Build(303, 3, 0, Body(3));
        var reader = new PacketReader();
        // The first packet is 30 bytes. Seven bytes are less than a header, 27 complete the header
        // but not the body, and the last three arrive together with two further packets.
        reader.Append(one.AsSpan(0, 7), Deliver);
        reader.Append(one.AsSpan(7, 20), Deliver);
        Assert.Empty(delivered);
        reader.Append([.. one.AsSpan(27), .. two, .. three], Deliver);

        Assert.Equal(new[] { 301, 302, 303 }, delivered.Select(d => d.Code));
        Assert.Equal(Body(10), delivered[0].Body);
        Assert.Equal(0, reader.Buffered);
    }

    [Theory]
    [InlineData(19)]
    [InlineData(-1)]
    [InlineData(PacketReader.MaxPacketLength + 1)]
    public void AHeaderLengthOutOfRangeIsRejected(int length)
    {
        // Only the header is appended, so a bad length must be refused before any body arrives.
        var header = new HeadData(length, 301, 0, 0, 0).ToBytes();
        Assert.Throws<InvalidDataException>(() => new PacketReader().Append(header, Deliver));
        Assert.Empty(delivered);
    }

    [Fact]
    public void SlicesAreForgottenAfterTheirMessageAndOnClear()
    {
        var reader = new PacketReader();
        var slices = PacketWriter.Slice(PacketWriter.Build(306, 0, 0, Body(5000)));
        foreach (var s in slices) reader.Append(s, Deliver);
        // A stray last slice must not deliver the previous packet again.
        reader.Append(slices[^1], Deliver);
        Assert.Single(delivered);

        // Here a first slice is waiting when Clear is called, so the last slice finds nothing to
        // complete and the count stays at one.
        reader.Append(slices[0], Deliver);
        reader.Clear();
        reader.Append(slices[^1], Deliver);
        Assert.Single(delivered);
    }

    /// <summary>
    /// The pattern repeats only every 256 bytes, so lost or swapped slices show up in a comparison.
    /// </summary>
    private static byte[] Body(int length) => Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
}
