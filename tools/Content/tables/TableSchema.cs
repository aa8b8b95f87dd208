using System.Reflection;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>One field of a row type: its name, its index in the tag word, its type code and the member that holds it.</summary>
public sealed record TableField(string Name, ushort Index, TableType Type, FieldInfo Member);

/// <summary>The file layout of each table, taken from the game's own row types so writer and reader agree.</summary>
public static class TableSchema
{
    public static IReadOnlyList<TableField> FieldsOf(string tableName)
    {
        var list = typeof(Table).GetField(tableName) ?? throw new ArgumentException("unknown table " + tableName);
        var rowType = list.FieldType.GetGenericArguments()[0];
        return rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken)
            .Select((f, i) => new TableField(f.Name, checked((ushort)i), TypeOf(f), f))
            .ToList();
    }

    public static Type RowTypeOf(string tableName) =>
        typeof(Table).GetField(tableName)!.FieldType.GetGenericArguments()[0];

    private static TableType TypeOf(FieldInfo field)
    {
        var t = field.FieldType;
        if (t == typeof(short)) return TableType.Int16;
        if (t == typeof(int)) return TableType.Int32;
        if (t == typeof(float)) return TableType.Float;
        if (t == typeof(string)) return TableType.String;
        if (t == typeof(List<int>)) return TableType.Int32List;
        throw new NotSupportedException($"field {field.DeclaringType?.Name}.{field.Name} has no table type");
    }
}
