namespace FishShore.Game;

/// <summary>Type codes of the table file: the upper 16 bits of a tag word.</summary>
public enum TableType : ushort
{
    None = 0,
    Int16 = 1,
    Int32 = 2,
    Int64 = 3,
    UInt16 = 4,
    UInt32 = 5,
    UInt64 = 6,
    Float = 7,
    String = 8,
    Bool = 9,
    Enum = 10,
    Struct = 11,
    Double = 12,
    Int16List = 101,
    Int32List = 102,
    Int64List = 103,
    UInt16List = 104,
    UInt32List = 105,
    UInt64List = 106,
    FloatList = 107,
    StringList = 108,
    BoolList = 109,
    EnumList = 110,
    StructList = 111,
}
