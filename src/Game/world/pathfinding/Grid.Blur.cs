/*
 * Spreads the penalties CheckGrid has just written, so that cost changes gradually around
 * obstacles. It replaces the penalties in place and needs a filled grid.
 */
namespace FishShore.Game;

public sealed partial class Grid
{
    /// <summary>
    /// Box-blurs the penalties over a square of 2 × <paramref name="blurSize"/> + 1 cells, repeating the border
    /// cells beyond the edges, as a horizontal and then a vertical running sum.
    /// </summary>
    public void BlurPenaltyMap(int blurSize)
    {
        // A blurSize of 3 gives a 7 by 7 square, so the mean is taken over 49 cells.
        var kernelSize = blurSize * 2 + 1;
        var kernelArea = kernelSize * kernelSize;
        var extent = blurSize;
        var horizontal = new int[gridSizeX, gridSizeY];
        var vertical = new int[gridSizeX, gridSizeY];

        for (var y = 0; y < gridSizeY; y++)
        {
            // Columns left of the edge clamp to 0, so the border cell counts extent + 1 times.
            for (var x = -extent; x <= extent; x++)
                horizontal[0, y] += grid[Column(x), y].movementPenalty;
            // The window slides by dropping one column and adding one: at x = 1 with extent 3,
            // column 0 leaves and column 4 enters.
            for (var x = 1; x < gridSizeX; x++)
                horizontal[x, y] = horizontal[x - 1, y] - grid[Column(x - extent - 1), y].movementPenalty
                                   + grid[Column(x + extent), y].movementPenalty;
        }

        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = -extent; y <= extent; y++)
                vertical[x, 0] += horizontal[x, Row(y)];
            // Overwriting the grid is possible here because this pass reads only the row sums.
            grid[x, 0].movementPenalty = Mean(vertical[x, 0], kernelArea);
            for (var y = 1; y < gridSizeY; y++)
            {
                vertical[x, y] = vertical[x, y - 1] - horizontal[x, Row(y - extent - 1)] + horizontal[x, Row(y + extent)];
                grid[x, y].movementPenalty = Mean(vertical[x, y], kernelArea);
            }
        }
    }

    private int Column(int x) => Math.Clamp(x, 0, gridSizeX - 1);

    private int Row(int y) => Math.Clamp(y, 0, gridSizeY - 1);

    /// <summary>
    /// Small totals vanish: 10 over 49 cells rounds to 0, 30 to 1.
    /// </summary>
    private static int Mean(int total, int area) => (int)MathF.Round((float)total / area, MidpointRounding.ToEven);
}
