using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The plain recycling list; a click on a cell comes through the cell's game button.</summary>
public class BaseCircularScrollView : RecyclingList
{
    /// <summary>Every cell object that already has its click handler.</summary>
    public readonly Dictionary<GameObject, bool> isAddedListener = new();

    public override GameObject GetPoolsObj() => CellWithClick(this, base.GetPoolsObj(), isAddedListener);

    /// <summary>Gives a cell object, once in its life, a game button whose click reaches the list.</summary>
    internal static GameObject CellWithClick(RecyclingList list, GameObject cell, Dictionary<GameObject, bool> added)
    {
        if (added.ContainsKey(cell)) return cell;
        var button = cell.GetComponent<sbutton>() ?? cell.AddComponent<sbutton>();
        button.AddClickEvent(list.OnClickCell);
        added[cell] = true;
        return cell;
    }
}
