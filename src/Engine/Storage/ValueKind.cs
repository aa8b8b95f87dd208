namespace FishShore.Engine;

/// <summary>The type a value was written with; stored next to it so a read of another type can be told apart.</summary>
internal enum ValueKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
