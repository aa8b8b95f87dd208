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
        try
        {
            var pieces = line.Split('|');
            id = SavedText.Int(pieces[0]);
            state = SavedText.Name<TravellerState>(pieces[1]);
            island = SavedText.Int(pieces[2]);
            backHomeTime = SavedText.Long(pieces[3]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(TravellerData), line, e);
            return false;
        }
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(id)}|{state}|{SavedText.Of(island)}|{SavedText.Of(backHomeTime)}";
}
