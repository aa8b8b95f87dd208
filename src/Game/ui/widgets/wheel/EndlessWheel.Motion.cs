/*
 * Keeps the wheel's cells, selection and resting place in step with the content's position. A drag
 * event selects the entry nearest the centre and recycles a cell that has left the viewport; the
 * end of the drag only picks a target, which FixedUpdate then approaches through Glide until
 * dragEnd drops. Both paths rely on the zero position, cell size and index range that Refresh sets
 * up. Entry i is centred at zeroPosX - i * Step or zeroPosY + i * Step, hence the opposite signs
 * of the two axes.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class EndlessWheel
{
    private const float GlideEndX = 0.01f;
    private const float GlideEndY = 0.0001f;

    /// <summary>
    /// Callers check scrollContent for null before reading this.
    /// </summary>
    private Vector3 ContentPos => scrollContent!.LocalPosition;

    /// <summary>The whole number nearest to v, halves to the even neighbour; 0 when there is no step to divide by.</summary>
    private int Nearest(float v) => float.IsFinite(v) ? (int)MathF.Round(v, MidpointRounding.ToEven) : 0;

    public void OnDrag(PointerEventData eventData)
    {
        if (scrollContent == null || Step <= 0f) return;
        // A new drag cancels a glide still running, which would otherwise pull the content back to
        // its old target.
        dragEnd = false;
        var p = ContentPos;
        onSelectCell(horizontal ? Nearest((zeroPosX - p.X) / Step) : Nearest((p.Y - zeroPosY) / Step));
        var d = eventData.Delta;
        if (horizontal)
        {
            if (d.X > 0f) RecycleRight();
            else if (d.X < 0f) RecycleLeft();
        }
        else if (d.Y > 0f) RecycleUp();
        else if (d.Y < 0f) RecycleDown();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (scrollContent == null || Step <= 0f) return;
        dragEnd = true;
        var p = ContentPos;
        // Snaps to a whole number of steps from the zero position: with zeroPosX 300, Step 100 and
        // p.X 130, -1.7 rounds to -2 and the target is 100, where entry 2 is centred.
        if (horizontal) tagetX = zeroPosX + Nearest((p.X - zeroPosX) / Step) * Step;
        else tagetY = zeroPosY + Nearest((p.Y - zeroPosY) / Step) * Step;
    }

    protected override void FixedUpdate()
    {
        if (scrollContent == null) return;
        // Glides before the position is read below, so the cells are scaled for where the content
        // now stands.
        if (dragEnd && Step > 0f) Glide();
        isMoving = Vector3.Distance(ContentPos, lastConentPos) > 0.01f;
        if (!isMoving) return;
        for (var i = startIndex; i <= endIndex; i++)
            if (indexObjs.TryGetValue(i, out var cell)) ScaleAndShade(cell);
    }

    private void Glide()
    {
        var p = ContentPos;
        // The share of the remaining distance covered per fixed step: at speed 1 a gap of 100
        // becomes 90, then 81. A speed of 10 or more lands in one step.
        var t = Math.Clamp(speed * 0.1f, 0f, 1f);
        if (horizontal)
        {
            if (MathF.Abs(p.X - tagetX) > GlideEndX)
            {
                var next = p + (new Vector3(tagetX, p.Y, p.Z) - p) * t;
                // A step too small to change the float would repeat forever, so it lands on the
                // target; a speed of 0 therefore jumps there at once.
                if (next.X == p.X) next.X = tagetX;
                scrollContent!.LocalPosition = next;
                onSelectCell(Nearest((zeroPosX - next.X) / Step));
            }
            else dragEnd = false;
            // p is the position before this step, so the sign still gives the direction of travel
            // even when the step has just landed.
            if (p.X - tagetX > 0f) RecycleLeft();
            else RecycleRight();
        }
        else
        {
            if (MathF.Abs(p.Y - tagetY) > GlideEndY)
            {
                var next = p + (new Vector3(p.X, tagetY, p.Z) - p) * t;
                // far from the origin a float cannot get within the threshold: the step that no longer moves lands
                if (next.Y == p.Y) next.Y = tagetY;
                scrollContent!.LocalPosition = next;
                onSelectCell(Nearest((next.Y - zeroPosY) / Step));
            }
            else dragEnd = false;
            if (p.Y - tagetY < 0f) RecycleUp();
            else RecycleDown();
        }
    }

    /// <summary>Shrinks and darkens a cell by its distance from the centre, in units of the fixed cell size.</summary>
    private void ScaleAndShade(GameObject cell)
    {
        if (fixedCellSize <= 0f || scrollRectTrans == null) return;
        var at = cell.Transform.Position;
        var centre = scrollRectTrans.Position;
        var d = MathF.Abs(horizontal ? at.X - centre.X : at.Y - centre.Y);
        // With scaleRate 0.6, a cell one cell size from the centre is drawn at 0.6, and from 1.75
        // cell sizes outwards it stays at the 0.3 floor.
        var scale = MathF.Max(1f - (1f - scaleRate) * d / fixedCellSize, 0.3f);
        cell.Transform.LocalScale = new Vector3(scale);
        if (maskDict.TryGetValue(cell, out var shade) && shade.Exists())
            shade.Color = shade.Color with { A = MathF.Min((1f - maskRadio) * d / fixedCellSize, 0.7f) };
    }

    private void RecycleUp()
    {
        var (h, c, y) = (Viewport.Y, scrollContent!.Rect.Height, ContentPos.Y);
        // Cell plus content position is measured from the viewport's centre, so this holds only
        // once the whole first cell is past the top edge.
        if (cells.Count == 0 || !(cells[0].Transform.LocalPosition.Y + y > h * 0.5f + cellSize * 0.5f)) return;
        // The position bound is where the last entry sits centred; at or beyond it, or with the
        // last entry already in a cell, nothing moves.
        if (!(y < c * 0.5f - h * 0.5f) || endIndex >= totalNum - 1) return;
        // Jumps the full row: with five cells and Step 100, the cell at 0 goes to -500, one step
        // below the last at -400.
        MoveCell(cells[0], new Vector3(0f, -Step * showNum, 0f), toEnd: true);
    }

    private void RecycleDown()
    {
        var (h, c, y) = (Viewport.Y, scrollContent!.Rect.Height, ContentPos.Y);
        if (cells.Count == 0 || !(cells[^1].Transform.LocalPosition.Y + y < -(h * 0.5f + cellSize * 0.5f))) return;
        if (!(y > -(c * 0.5f - h * 0.5f)) || startIndex <= 0) return;
        MoveCell(cells[^1], new Vector3(0f, Step * showNum, 0f), toEnd: false);
    }

    private void RecycleLeft()
    {
        var (w, c, x) = (Viewport.X, scrollContent!.Rect.Width, ContentPos.X);
        if (cells.Count == 0 || !(cells[0].Transform.LocalPosition.X + x < -w * 0.5f - cellSize * 0.5f)) return;
        if (!(x > w * 0.5f - c * 0.5f) || endIndex >= totalNum - 1) return;
        MoveCell(cells[0], new Vector3(Step * showNum, 0f, 0f), toEnd: true);
    }

    private void RecycleRight()
    {
        var (w, c, x) = (Viewport.X, scrollContent!.Rect.Width, ContentPos.X);
        if (cells.Count == 0 || !(cells[^1].Transform.LocalPosition.X + x > w * 0.5f + cellSize * 0.5f)) return;
        if (!(x < c * 0.5f - w * 0.5f) || startIndex <= 0) return;
        MoveCell(cells[^1], new Vector3(-Step * showNum, 0f, 0f), toEnd: false);
    }

    /// <summary>Moves one cell from one end of the row to the other and refills it for its new entry.</summary>
    private void MoveCell(GameObject cell, Vector3 by, bool toEnd)
    {
        cell.Transform.LocalPosition += by;
        cells.Remove(cell);
        int entry;
        if (toEnd)
        {
            cells.Add(cell);
            entry = endIndex + 1;
            startIndex++;
            endIndex++;
        }
        else
        {
            cells.Insert(0, cell);
            entry = startIndex - 1;
            startIndex--;
            endIndex--;
        }
        // Registered before the callback, so a lookup by index from there already finds the cell.
        indexObjs[entry] = cell;
        onRefreshCell?.Invoke(cell, entry);
        // The moved cell still has its old place in the drawing order; this needs the index range
        // updated above.
        OrderCells(curSelectIndex);
    }
}
