/*
 * Holds one boat's saved state and turns it into one line of four fields joined by "|"; FromString
 * must read them in the order ToString writes them.
 */
namespace FishShore.Game;

/// <summary>A travelling boat: its number, state, island and return time (seconds of the server clock).</summary>
public struct TravellerData : ISavedRecord
{
    public int id;
    public TravellerState state;
    public int island;
    public long backHomeTime;

    public TravellerData(int id, TravellerState state, int island, long backHomeTime)
    {
        this.id = id;
        this.state = state;
        this.island = island;
        this.backHomeTime = backHomeTime;
    }

    public bool FromString(string line)
    {
        var read = new LineReader(line);
        // Reading stops at the first field that fails, so earlier fields may already hold new
        // values when the failure is reported.
        return (read.Int(ref id) && read.Name(ref state) && read.Int(ref island) && read.Long(ref backHomeTime))
            || read.Failed(nameof(TravellerData));
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(id)}|{state}|{SavedText.Of(island)}|{SavedText.Of(backHomeTime)}";
}
