namespace FishShore.Game;

// The small records message bodies are made of; packed field by field in this order.

public sealed class ByteMessage { public byte b; }

public sealed class BytesMessage { public byte[]? b; }

public sealed class ShortMessage { public short st; }

public sealed class ShortsMessage { public short[]? st; }

public sealed class FloatMessage { public float fm; }

public sealed class FloatsMessage { public float[]? fm; }

public sealed class IntMessage { public int num; }

public sealed class IntsMessage { public int[]? num; }

public sealed class StringMessage { public string? msg; }

public sealed class StringsMessage { public string[]? msg; }

public sealed class CustomSTIData
{
    public string[]? msg;
    public int[]? num;
}

public sealed class CustomITSData
{
    public int[]? num;
    public string[]? msg;
}
