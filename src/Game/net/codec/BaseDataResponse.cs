namespace FishShore.Game;

/// <summary>One received message before decoding: its id, its header and a reader over its body.</summary>
public sealed class BaseDataResponse
{
    public byte[]? data;
    public int code;
    public MsgPackReader reader = null!;
    public HeadResponse head = null!;
}
