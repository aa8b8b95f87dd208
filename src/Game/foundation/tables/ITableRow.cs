namespace FishShore.Game;

/// <summary>A row of a configuration table that reads its own fields from a row-bounded reader.</summary>
public interface ITableRow
{
    void Deserialize(TableReader reader);
}
